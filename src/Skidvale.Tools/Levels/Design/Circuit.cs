namespace Skidvale.Tools.Levels;

/// <summary>A road seen from above, drawn like a belt round pulleys: bend i, then straight i, then bend i + 1.</summary>
public sealed class Circuit
{
    private Circuit(Bend[] bends)
    {
        Bends = bends;
        Headings = new float[bends.Length];
        Straights = new float[bends.Length];
        Turns = new float[bends.Length];
    }

    public Bend[] Bends { get; }

    /// <summary>Of each straight, in radians.</summary>
    public float[] Headings { get; }

    /// <summary>The length of each straight.</summary>
    public float[] Straights { get; }

    /// <summary>Of each bend, in radians; positive to the left.</summary>
    public float[] Turns { get; }

    public float Length { get; private set; }

    /// <summary>Null when two bends overlap so that no straight joins them, or when the belt loops over itself.</summary>
    public static Circuit? Round(Bend[] bends)
    {
        var circuit = new Circuit(bends);
        for (var i = 0; i < bends.Length; i++)
        {
            var next = bends[circuit.After(i)];
            var (across, step) = (next.Centre - bends[i].Centre, next.Radius - bends[i].Radius);
            if (across.LengthSquared() <= step * step)
                return null;

            circuit.Straights[i] = MathF.Sqrt(across.LengthSquared() - step * step);
            var direction = circuit.Straights[i] * across - step * LeftOf(across);
            circuit.Headings[i] = MathF.Atan2(direction.Y, direction.X);
        }

        var wholeTurn = 0f;
        for (var i = 0; i < bends.Length; i++)
        {
            var side = MathF.Sign(bends[i].Radius);
            var change = circuit.Headings[i] - circuit.Headings[(i + bends.Length - 1) % bends.Length];
            wholeTurn += circuit.Turns[i] = side * Scalar.Repeat(side * change, MathF.Tau);
            circuit.Length += circuit.Straights[i] + circuit.ArcLength(i);
        }

        return MathF.Abs(MathF.Abs(wholeTurn) - MathF.Tau) < 1 ? circuit : null;
    }

    public static Vector2 Along(float heading) => new(MathF.Cos(heading), MathF.Sin(heading));

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public int After(int index) => (index + 1) % Bends.Length;

    public float ArcLength(int bend) => Turns[bend] * Bends[bend].Radius;

    /// <summary>The heading at a share of the way through a bend.</summary>
    public float HeadingIn(int bend, float share) => Headings[bend] - Turns[bend] * (1 - share);

    public Vector2 OnStraight(int straight, float metres) =>
        Bends[straight].PointAt(Headings[straight]) + Along(Headings[straight]) * metres;

    /// <summary>Fills the list with evenly spaced points, about so far apart, and gives their true spacing.</summary>
    public float Trace(float spacing, List<Vector2> points)
    {
        points.Clear();
        spacing = Length / MathF.Round(Length / spacing);
        var at = spacing / 2;
        for (var i = 0; i < Bends.Length; i++)
        {
            for (; at < ArcLength(i); at += spacing)
                points.Add(Bends[i].PointAt(HeadingIn(i, at / ArcLength(i))));

            var (start, direction) = (OnStraight(i, 0), Along(Headings[i]));
            for (at -= ArcLength(i); at < Straights[i]; at += spacing)
                points.Add(start + direction * at);

            at -= Straights[i];
        }

        return spacing;
    }
}
