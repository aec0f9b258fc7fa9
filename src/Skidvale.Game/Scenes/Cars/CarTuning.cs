namespace Skidvale.Game.Scenes;

/// <summary>
/// What makes one model of car drive and sound unlike the others, besides the statistics that the player can upgrade.
/// </summary>
/// <param name="Id">The car's identifier in the catalogue.</param>
/// <param name="Mass">Kilograms. Every engine has much the same torque, so this sets how quick the car is.</param>
/// <param name="RearDrive">The rear axle's share of the drive, in percent.</param>
/// <param name="Grip">Multiplies the grip of the tyres.</param>
/// <param name="Gears">How many forward gears it has.</param>
/// <param name="Voice">The folder of its engine's sound.</param>
/// <param name="Foresight">
/// How many metres ahead its computer driver looks. The further, the straighter its line; drivers who share one line and one
/// speed limit would never pass each other.
/// </param>
public sealed record CarTuning(string Id, float Mass, float RearDrive, float Grip, int Gears, string Voice, int Foresight)
{
    public static IReadOnlyList<CarTuning> All { get; } =
    [
        new("042214SHBK", 1400, 45, 1.00f, 5, "four", 15),
        new("090114SHBK", 1370, 45, 1.02f, 5, "four", 28),
        new("022515SSCR", 1380, 55, 1.04f, 5, "four", 70),
        new("042016SSCR", 1330, 70, 1.05f, 5, "six", 40),
        new("011915SSCR", 1400, 72, 1.04f, 5, "eight", 20),
        new("012716SSCR", 1330, 68, 1.08f, 6, "eight", 55),
        new("013014SSCR", 1290, 70, 1.11f, 6, "six", 30),
        new("020118SSCR", 1330, 58, 1.12f, 6, "twelve", 45),
        new("070715SSCR", 1290, 68, 1.16f, 6, "twelve", 25),
        new("082415SSCR", 1260, 64, 1.20f, 6, "eight", 60),
        new("120513SSPC", 1220, 66, 1.26f, 6, "twelve", 40),
    ];
}
