namespace Skidvale.Game.Scenery;

/// <summary>Says where trees grow: in stands with clearings between them, and never on cliffs. It draws no random number.</summary>
/// <param name="groundAt">Gives the terrain vertex under a point.</param>
public sealed class Woodland(int seed, Func<Vector3, Vector3> groundAt)
{
    /// <summary>Roughly the width of a stand or a clearing, in metres.</summary>
    private const float StandSize = 130;

    /// <summary>The noise value below which the ground stays open.</summary>
    private const float ClearingLevel = 0.47f;

    /// <summary>Rise over run, measured across <see cref="SlopeRun"/> metres.</summary>
    private const float SteepestSlope = 0.75f;

    private const float SlopeRun = 6;

    private readonly float shift = seed % 251;

    public bool Grows(Vector3 point) =>
        Noise.Perlin(point.X / StandSize + shift, point.Z / StandSize + shift) > ClearingLevel
        && new Vector2(Rise(point, Vector3.Left), Rise(point, Vector3.Back)).Length() < SteepestSlope * SlopeRun;

    private float Rise(Vector3 point, Vector3 direction) => groundAt(point + direction * SlopeRun).Y - point.Y;
}
