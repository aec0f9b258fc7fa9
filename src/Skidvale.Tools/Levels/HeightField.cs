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
        var generator = new HeightMapGenerator();
        for (var chunk = 0; chunk < chunks * chunks; chunk++)
        {
            var (firstX, firstZ) = (chunk / chunks * cells, chunk % chunks * cells);
            var map = generator.GenerateHeightMap(samples, samples, level.heightMapSettings, new Vector2(firstX, firstZ));
            (Lowest, Highest) = (MathF.Min(Lowest, map.minValue), MathF.Max(Highest, map.maxValue));
            for (var x = 0; x <= cells; x++)
            {
                for (var z = 0; z <= cells; z++)
                    heights[firstX + x, firstZ + z] = map.values[x + 1, cells + 1 - z];
            }
        }
    }

    /// <summary>The smallest x, and z, of the terrain.</summary>
    public float Low { get; }

    public float Width { get; }

    public float Lowest { get; } = float.MaxValue;

    public float Highest { get; } = float.MinValue;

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
