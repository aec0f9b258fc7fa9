namespace Skidvale.Tools.Levels;

/// <summary>A family of bends: the radii, in metres, and the turns, in degrees, that belong to it.</summary>
public sealed record BendKind(float SmallestRadius, float LargestRadius, float SmallestTurn, float LargestTurn)
{
    public static readonly BendKind Hairpin = new(43, 52, 145, 195);
    public static readonly BendKind Corner = new(34, 58, 65, 110);
    public static readonly BendKind Curve = new(70, 125, 45, 130);
    public static readonly BendKind Sweeper = new(140, 270, 32, 110);

    /// <summary>Followed at once by a bend the other way.</summary>
    public static readonly BendKind Ess = new(58, 105, 40, 85);
}
