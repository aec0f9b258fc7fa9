namespace Skidvale.Tools.Baking;

/// <summary>Noise from −1 to 1 that repeats as its coordinates pass 1, for textures that tile.</summary>
public sealed class TilingNoise(int seed)
{
    /// <summary>Soft blobs, so many to a repeat each way.</summary>
    public float Blobs(Vector2 uv, int across, int along)
    {
        var (x, y) = (uv.X * across, uv.Y * along);
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        float Row(int at) =>
            Scalar.Lerp(
                Value(column, at, across, along), Value(column + 1, at, across, along), Scalar.SmoothStep(0, 1, x - column));
        return Scalar.Lerp(Row(row), Row(row + 1), Scalar.SmoothStep(0, 1, y - row));
    }

    public float Blobs(Vector2 uv, int count) => Blobs(uv, count, count);

    /// <summary>Blobs of three sizes, bent so that their grid does not show.</summary>
    public float Clouds(Vector2 uv, int count)
    {
        uv += new Vector2(Blobs(uv, count + 1), Blobs(uv, count + 2)) * 0.35f / count;
        return Blobs(uv, count) * 0.62f + Blobs(uv, 2 * count + 1) * 0.36f + Blobs(uv, 4 * count + 3) * 0.2f;
    }

    /// <summary>Flat shards, each with a value of its own, and the offset from its centre in shard widths.</summary>
    public (float Value, Vector2 Offset) Shards(Vector2 uv, int count)
    {
        var nearest = (Value: 0f, Offset: new Vector2(count));
        for (var cell = 0; cell < 9; cell++)
        {
            var (column, row) = (Scalar.FloorToInt(uv.X * count) + cell % 3 - 1, Scalar.FloorToInt(uv.Y * count) + cell / 3 - 1);
            var centre =
                new Vector2(column + Value(column, row, count, count, 1) / 2, row + Value(column, row, count, count, 2) / 2);
            var offset = uv * count - centre - new Vector2(0.5f);
            if (offset.Length() < nearest.Offset.Length())
                nearest = (Value(column, row, count, count), offset);
        }

        return nearest;
    }

    /// <summary>Round stones scattered over a share of the cells; 0 between them.</summary>
    public float Stones(Vector2 uv, int count, float share)
    {
        var (value, offset) = Shards(uv, count);
        var distance = offset.Length();
        return MathF.Abs(value) < share ? MathF.Sign(value + share * 0.4f) * Scalar.InverseLerp(0.42f, 0.25f, distance) : 0;
    }

    private float Value(int column, int row, int across, int along, int salt = 0) =>
        Dice.Hash((ulong)(seed * 4 + salt) << 44 | (ulong)across << 32
            | (uint)(Scalar.Wrap(row, along) << 16 | Scalar.Wrap(column, across)))
        / (float)int.MaxValue - 1;
}
