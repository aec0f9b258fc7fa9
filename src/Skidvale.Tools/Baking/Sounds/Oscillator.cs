namespace Skidvale.Tools.Baking;

/// <summary>The basic waves, with their jumps smoothed so that high notes do not alias.</summary>
internal static class Oscillator
{
    /// <summary>The phase, and the step by which it advances each sample, are in turns.</summary>
    public static float Sample(Timbre timbre, float phase, float step) => timbre switch
    {
        Timbre.Saw => Saw(phase, step),
        Timbre.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        _ => Sine(phase),
    };

    public static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>The frequency of a note, counted in semitones with concert A at 69.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    private static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
