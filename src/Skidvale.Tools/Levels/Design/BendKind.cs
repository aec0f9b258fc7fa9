namespace Skidvale.Tools.Levels;

/// <summary>A family of bends: the radii, in metres, and the turns, in degrees, that belong to it.</summary>
public sealed record BendKind(float SmallestRadius, float LargestRadius, float SmallestTurn, float LargestTurn)
{
    public static readonly BendKind Hairpin = new(43, 52, 145, 195);
    public static readonly BendKind Corner = new(32, 52, 70, 110);
    public static readonly BendKind Curve = new(60, 105, 55, 140);
    public static readonly BendKind Sweeper = new(115, 230, 42, 120);

    /// <summary>Followed at once by a bend the other way.</summary>
    public static readonly BendKind Ess = new(48, 88, 48, 95);
}
