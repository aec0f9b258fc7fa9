/*
 * Holds the colours and switches that VistaLand, VistaProps and VistaRenderer read to make one
 * region differ from another. Three regions are listed, and their kind follows from IsDesert and
 * SnowLine: desert, snow or, failing both, tarmac.
 */
namespace Skidvale.Tools.Baking;

/// <summary>What makes one region's picture its own. Heights are in metres.</summary>
internal sealed record VistaStyle
{
    /// <summary>
    /// The position in this array is the region number that VistaBaker uses for the file path, so
    /// reordering entries swaps the pictures.
    /// </summary>
    public static readonly VistaStyle[] Regions =
    [
        new()
        {
            Seed = 11, Zenith = Color.Hex("1f66d0"), Horizon = Color.Hex("c4e4f5"), Sun = Color.Hex("fff0c8"),
            Shade = Color.Hex("7890b8"), Ground = Color.Hex("5f9e35"), Patches = Color.Hex("9bbd3e"), Rock = Color.Hex("7c8594"),
            Road = Color.Hex("4a4d57"), Lines = Color.Hex("f2f2ea"), Foliage = Color.Hex("27703f"), SnowLine = 190, Plants = 2600,
            Clouds = Cloudscape.Alpine,
        },
        new()
        {
            Seed = 5, Zenith = Color.Hex("3d6cb8"), Horizon = Color.Hex("ffd09a"), Sun = Color.Hex("ffdca8"),
            Shade = Color.Hex("8a7498"), Ground = Color.Hex("dd9652"), Patches = Color.Hex("c4703a"), Rock = Color.Hex("bd5230"),
            Road = Color.Hex("b9946c"), Lines = Color.Hex("a27f5c"), Foliage = Color.Hex("5c8a42"), IsDesert = true, Plants = 420,
            Clouds = Cloudscape.Canyon,
        },
        new()
        {
            Seed = 23, Zenith = Color.Hex("33479e"), Horizon = Color.Hex("f6cdd0"), Sun = Color.Hex("f0d4b4"),
            Shade = Color.Hex("7b8cc4"), Ground = Color.Hex("e4ecf8"), Patches = Color.Hex("cddcf2"), Rock = Color.Hex("667292"),
            Road = Color.Hex("a3b0c6"), Lines = Color.Hex("8794ad"), Foliage = Color.Hex("1f5650"), SnowLine = 0, Plants = 4200,
            Clouds = Cloudscape.Snow,
        },
    ];

    /// <summary>
    /// Offsets the noise as well as seeding the dice, so a new value reshapes the whole landscape.
    /// </summary>
    public int Seed { get; init; }
    public Color Zenith { get; init; }
    public Color Horizon { get; init; }
    public required Cloudscape Clouds { get; init; }
    public Color Sun { get; init; }
    public Color Shade { get; init; }
    public Color Ground { get; init; }
    public Color Patches { get; init; }
    public Color Rock { get; init; }
    public Color Road { get; init; }

    /// <summary>Painted lines on tarmac, ruts on anything else.</summary>
    public Color Lines { get; init; }

    public Color Foliage { get; init; }
    /// <summary>
    /// Left out, it lies above any height, so no snow falls; 190 whitens only high ground.
    /// </summary>
    public float SnowLine { get; init; } = float.MaxValue;
    /// <summary>
    /// The number of places tried; VistaProps skips those that do not suit.
    /// </summary>
    public int Plants { get; init; }

    /// <summary>Flat-topped cliffs and cacti in place of peaks and firs.</summary>
    public bool IsDesert { get; init; }

    /// <summary>
    /// Exactly 0 marks a snow region, so even a SnowLine of 1 would bring back tarmac and bare
    /// firs.
    /// </summary>
    public bool IsSnowy => SnowLine == 0;
    public bool IsTarmac => !IsDesert && !IsSnowy;
}
