namespace Skidvale.Game.Scenery;

/// <summary>
/// Says where trees grow: in stands with clearings between them, and never on cliffs. It draws no random number.
/// </summary>
/// <param name="groundAt">Gives the terrain vertex under a point.</param>
public sealed class Woodland(int seed, Func<Vector3, Vector3> groundAt)
{
    /// <summary>Roughly the width of a stand or a clearing, in metres.</summary>
    private const float StandSize = 130;

    /// <summary>The noise value below which the ground stays open.</summary>
    private const float ClearingLevel = 0.47f;

    /// <summary>Metres to either side over which the lie of the ground is measured.</summary>
    private const float Run = 9;

    /// <summary>Rise over run.</summary>
    private const float SteepestSlope = 0.7f;

    /// <summary>
    /// Metres that a spot may stand above its surroundings. The coarse, distant terrain cuts sharper rims away.
    /// </summary>
    private const float SharpestRim = 0.8f;

    private readonly float shift = seed % 251;

    public bool Grows(Vector3 point)
    {
        if (Noise.Perlin(point.X / StandSize + shift, point.Z / StandSize + shift) <= ClearingLevel)
            return false;

        float Rise(Vector3 direction) => groundAt(point + direction * Run).Y - point.Y;
        var ahead = new Vector2(Rise(Vector3.Right), Rise(Vector3.Forward));
        var behind = new Vector2(Rise(Vector3.Left), Rise(Vector3.Back));
        return (ahead - behind).Length() < SteepestSlope * 2 * Run
            && MathF.Min(ahead.X + behind.X, ahead.Y + behind.Y) > -2 * SharpestRim;
    }
}
