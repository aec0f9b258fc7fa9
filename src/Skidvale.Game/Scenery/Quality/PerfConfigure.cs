namespace Skidvale.Game.Scenery;

/// <summary>Turns the chosen quality, or else the device's score, into the engine's texture detail and resolution.</summary>
public sealed class PerfConfigure : KeptSingleton<PerfConfigure>
{
    public const int TEXTURE_FULL = 0;
    public const int TEXTURE_HALF = 1;

    /// <summary>By score.</summary>
    private static readonly (string Name, int MipLimit, float Scale)[] Qualities =
    [
        ("low", TEXTURE_HALF, 0.85f),
        ("medium", TEXTURE_HALF, 0.92f),
        ("high", TEXTURE_FULL, 1f),
        ("veryhigh", TEXTURE_FULL, 1f),
    ];

    /// <summary>The qualities as the save names them, from the lowest.</summary>
    public static IEnumerable<string> QualityNames => Qualities.Select(quality => quality.Name);

    public void UpdateQualityLevel()
    {
        var player = DataManager.instance.playerData;
        if (!player.performanceForced)
        {
            SystemCheck.CalculerDeviceScoreAFroid();
            player.graphicData.resolution = Qualities[SystemCheck.score].Name;
        }
        else if (Array.FindIndex(Qualities, quality => quality.Name == player.graphicData.resolution) is >= 0 and var chosen)
        {
            SystemCheck.score = chosen;
        }

        (_, Graphics.TextureMipLimit, Graphics.ResolutionScale) = Qualities[SystemCheck.score];
    }

    protected override void OnFirstFrame() => After(Wait.EndOfFrame, UpdateQualityLevel);
}
