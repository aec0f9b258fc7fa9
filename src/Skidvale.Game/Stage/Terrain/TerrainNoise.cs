namespace Skidvale.Game.Stage;

/// <summary>Samples one endless field of fractal noise, so that neighbouring chunks agree along their shared edge.</summary>
public sealed class TerrainNoise
{
    private const int OffsetRange = 100000;

    /// <summary>The octaves rarely peak together, so the range is stretched as if they never did.</summary>
    private const float PeakShare = 0.9f;

    private float[,]? noiseMap;

    /// <summary>Values from 0 to about 1. The grid is reused: the next call overwrites it.</summary>
    public float[,] GenerateNoiseMap(int mapWidth, int mapHeight, NoiseSettings settings, Vector2 sampleCentre)
    {
        noiseMap ??= new float[mapWidth, mapHeight];
        var dice = new Dice(settings.seed);
        var offsets = new Vector2[settings.octaves];
        var maxPossibleHeight = 0f;
        var amplitude = 1f;
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i].X = dice.Range(-OffsetRange, OffsetRange) + settings.offset.X + sampleCentre.X;
            offsets[i].Y = dice.Range(-OffsetRange, OffsetRange) - settings.offset.Y - sampleCentre.Y;
            maxPossibleHeight += amplitude;
            amplitude *= settings.persistance;
        }

        for (var x = 0; x < mapWidth; x++)
        {
            for (var y = 0; y < mapHeight; y++)
            {
                var sum = SumOctaves(new Vector2(x - mapWidth / 2f, y - mapHeight / 2f), offsets, settings);
                noiseMap[x, y] = Scalar.Clamp((sum + 1) / (maxPossibleHeight / PeakShare), 0, int.MaxValue);
            }
        }

        return noiseMap;
    }

    private static float SumOctaves(Vector2 sample, Vector2[] offsets, NoiseSettings settings)
    {
        var (sum, amplitude, frequency) = (0f, 1f, 1f);
        foreach (var offset in offsets)
        {
            var at = (sample + offset) / settings.scale * frequency;
            sum += (Noise.Perlin(at.X, at.Y) * 2 - 1) * amplitude;
            amplitude *= settings.persistance;
            frequency *= settings.lacunarity;
        }

        return sum;
    }
}
