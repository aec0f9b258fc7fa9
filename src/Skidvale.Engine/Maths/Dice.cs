namespace Skidvale.Engine.Maths;

/// <summary>A seeded generator that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (uint)seed;

    /// <summary>0..1, both included.</summary>
    public float Value => (Next() >> 8) / (float)0xffffff;

    /// <summary>Scrambles a number so that neighbouring inputs give unrelated outputs.</summary>
    public static uint Hash(ulong x)
    {
        x = (x ^ x >> 30) * 0xbf58476d1ce4e5b9;
        x = (x ^ x >> 27) * 0x94d049bb133111eb;
        return (uint)((x ^ x >> 31) >> 32);
    }

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() / 4294967296.0 * ((long)max - min)));

    /// <summary>Both bounds included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle()
    {
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    private uint Next() => Hash(state += 0x9e3779b97f4a7c15);
}
