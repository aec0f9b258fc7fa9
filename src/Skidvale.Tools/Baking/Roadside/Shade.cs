namespace Skidvale.Tools.Baking;

/// <summary>A surface colour that runs from darker at the foot of a part to lighter at its top.</summary>
public readonly record struct Shade(Color Dark, Color Light)
{
    public static readonly Shade Snow = Of("dbe0f5", "ffffff");
    public static readonly Shade White = Of("d5d8dc", "fbfbf8");
    public static readonly Shade Red = Of("b3201c", "ee3b2c");
    public static readonly Shade Orange = Of("d9500f", "ff8424");
    public static readonly Shade Yellow = Of("dfa010", "ffd530");
    public static readonly Shade Blue = Of("16499e", "2b7be4");
    public static readonly Shade Black = Of("17181c", "33363d");
    public static readonly Shade Steel = Of("79838e", "d6dde4");
    public static readonly Shade DarkSteel = Of("3d444d", "6d7783");
    public static readonly Shade Bark = Of("46301f", "7a5535");

    public static Shade Of(string dark, string light) => new(Color.Hex(dark), Color.Hex(light));
}
