namespace Skidvale.Tools.Levels;

/// <summary>A level's terrain before the road is cut into it, as one grid and without a scene.</summary>
public sealed class HeightField
{
    private readonly float[,] heights;
    private readonly float spacing;

    public HeightField(MyTerrainData level)
    {
        var samples = level.meshSettings.numVertsPerLine;
        var cells = samples - 3;
        var chunks = level.nbChuncksOnLine;
        spacing = level.meshSettings.meshScale;
        Low = -level.meshSettings.meshWorldSize / 2;
        Width = level.meshSettings.meshWorldSize * chunks;
        heights = new float[cells * chunks + 1, cells * chunks + 1];
        var (lowest, highest) = (new float[chunks * chunks], new float[chunks * chunks]);

        // The chunks are shaped side by side. Where two meet, the later chunk's edge is kept, as if they were shaped in turn.
        Parallel.For(0, chunks * chunks, () => new HeightMapGenerator(), (chunk, _, generator) =>
        {
            var (firstX, firstZ) = (chunk / chunks * cells, chunk % chunks * cells);
            var map = generator.GenerateHeightMap(samples, samples, level.heightMapSettings, new Vector2(firstX, firstZ));
            (lowest[chunk], highest[chunk]) = (map.minValue, map.maxValue);
            var lastX = firstX + cells == heights.GetLength(0) - 1 ? cells : cells - 1;
            var lastZ = firstZ + cells == heights.GetLength(1) - 1 ? cells : cells - 1;
            for (var x = 0; x <= lastX; x++)
            {
                for (var z = 0; z <= lastZ; z++)
                    heights[firstX + x, firstZ + z] = map.values[x + 1, cells + 1 - z];
            }
            return generator;
        }, _ => { });
        (Lowest, Highest) = (lowest.DefaultIfEmpty(float.MaxValue).Min(), highest.DefaultIfEmpty(float.MinValue).Max());
    }

    /// <summary>The smallest x, and z, of the terrain.</summary>
    public float Low { get; }

    public float Width { get; }

    public float Lowest { get; }

    public float Highest { get; }

    /// <summary>The height of the vertex at the low corner of the cell that holds (x, z).</summary>
    public float At(Vector2 place) => heights[Cell(place.X), Cell(place.Y)];

    /// <summary>Metres from (x, z) to the nearest edge of the terrain; negative outside it.</summary>
    public float Margin(Vector2 place) =>
        Width / 2 - MathF.Max(MathF.Abs(place.X - Low - Width / 2), MathF.Abs(place.Y - Low - Width / 2));

    /// <summary>The road's middle points, as the game will build them, from the start line on.</summary>
    public List<Vector3> CentreLine(MyTerrainData level)
    {
        var samples = RoadSampler.Sample(level, point => At(point.Xz)).ConvertAll(sample => sample.value);
        return ListManager.MoveFirstElement(level.startPointIndex, [samples[^1], .. samples[..^1]]);
    }

    private int Cell(float coordinate) => Math.Clamp((int)((coordinate - Low) / spacing), 0, heights.GetLength(0) - 1);
}
