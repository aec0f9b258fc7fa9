namespace Skidvale.Tools.Baking;

/// <summary>
/// The side view of a cabin from back to front: where it leaves the body, and the corners of its roof as (z, y).
/// </summary>
public sealed record CabinDesign(
    float Back, (float Z, float Y) RoofBack, (float Z, float Y) Crest, (float Z, float Y) RoofFront, float Front)
{
    /// <summary>Half its width where it meets the body.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>Where the side windows end.</summary>
    public required float WindowsEnd { get; init; }

    /// <summary>Where pillars divide the side windows; a door ends at each.</summary>
    public required float[] Pillars { get; init; }

    /// <summary>From 0.5, an arc, to 0.9, a box.</summary>
    public float Boxiness { get; init; } = 0.68f;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.38f;

    /// <summary>The share of its width that it loses towards the back.</summary>
    public float Taper { get; init; } = 0.12f;

    /// <summary>The share of the slope behind the roof that is glass.</summary>
    public float RearGlass { get; init; } = 0.85f;

    /// <summary>How far the edges of the windscreen lie behind its middle.</summary>
    public float Wrap { get; init; } = 0.24f;
}
