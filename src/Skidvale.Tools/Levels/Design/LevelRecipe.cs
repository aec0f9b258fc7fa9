namespace Skidvale.Tools.Levels;

/// <summary>The character of a level, from which <see cref="LevelDesigner"/> works out its terrain and road.</summary>
/// <param name="Length">Of one lap, in metres.</param>
/// <param name="RoadWidth">In metres.</param>
/// <param name="Bends">A letter per bend, in any order: Hairpin, Corner, cUrve, sWeeper or eSs.</param>
/// <param name="Climb">The road's mean gradient, up or down.</param>
/// <param name="Light">Which of the region's skies it is raced under.</param>
/// <param name="Loose">The share of the lap that is gravel or snow rather than tarmac.</param>
public sealed record LevelRecipe(float Length, float RoadWidth, string Bends, float Climb, string Light, float Loose)
{
    public IEnumerable<BendKind> BendKinds() => Bends.Select(letter => letter switch
    {
        'H' => BendKind.Hairpin,
        'C' => BendKind.Corner,
        'U' => BendKind.Curve,
        'W' => BendKind.Sweeper,
        'S' => BendKind.Ess,
        _ => throw new FormatException($"'{letter}' is no kind of bend; use H, C, U, W or S."),
    });
}
