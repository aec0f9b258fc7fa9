namespace Skidvale.Game.Garage;

/// <summary>The eight pure colours that mark the paintable parts in a car's mask.</summary>
public static class MaskChannels
{
    /// <summary>The channel of black, which also stands for every part at once.</summary>
    public const string Everything = "noir";

    /// <summary>Channel names by mask code.</summary>
    public static IReadOnlyDictionary<string, string> names { get; } = new Dictionary<string, string>
    {
        ["000000"] = Everything,
        ["0000ff"] = "bleu",
        ["ff0000"] = "rouge",
        ["00ff00"] = "vert",
        ["ffff00"] = "rouge+vert",
        ["ff00ff"] = "rouge+bleu",
        ["00ffff"] = "vert+bleu",
        ["ffffff"] = "blanc",
    };

    /// <summary>Any trace of red, green or blue counts in full.</summary>
    public static string NameOf(Color32 pixel) => names[Digits(pixel.R) + Digits(pixel.G) + Digits(pixel.B)];

    private static string Digits(byte value) => value > 0 ? "ff" : "00";
}
