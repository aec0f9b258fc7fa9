namespace Skidvale.Game.Stage;

/// <summary>Makes the chunks' heights from noise. Each thread of a build has one, whose grid serves chunk after chunk.</summary>
public sealed class HeightMapGenerator
{
    private readonly TerrainNoise noise = new();
    private HeightMap heightMap;

    /// <summary>The result's grid is overwritten by the next call.</summary>
    public HeightMap GenerateHeightMap(int width, int height, HeightMapSettings settings, Vector2 sampleCentre)
    {
        var values = noise.GenerateNoiseMap(width, height, settings.noiseSettings, sampleCentre);
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                ref var value = ref values[x, y];
                value *= settings.heightCurve.Evaluate(value) * settings.heightMultiplier;
                min = MathF.Min(min, value);
                max = MathF.Max(max, value);
            }
        }

        heightMap.UpdateValues(values, min, max);
        return heightMap;
    }
}
