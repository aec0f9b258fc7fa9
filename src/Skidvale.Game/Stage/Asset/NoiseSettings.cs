namespace Skidvale.Game.Stage;

/// <summary>The fractal noise that a level's terrain is cut from.</summary>
public sealed class NoiseSettings
{
    /// <summary>Period of the first octave, in height samples.</summary>
    public float scale = 50;
    public int octaves = 6;

    /// <summary>Amplitude of each octave compared with the one before.</summary>
    public float persistance = 0.6f;

    /// <summary>Frequency of each octave compared with the one before.</summary>
    public float lacunarity = 2;
    public int seed;
    public Vector2 offset;

    public void ValidateValues()
    {
        scale = MathF.Max(scale, 0.01f);
        octaves = Math.Max(octaves, 1);
        lacunarity = MathF.Max(lacunarity, 1);
        persistance = Scalar.Clamp01(persistance);
    }
}
