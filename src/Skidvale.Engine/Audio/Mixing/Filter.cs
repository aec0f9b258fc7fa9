namespace Skidvale.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
public struct Filter
{
    private const float HighestShareOfSampleRate = 0.49f;

    private float tuning;
    private float damping;
    private float bandState;
    private float lowState;

    public Filter(float frequency, float resonance, int sampleRate) => Tune(frequency, resonance, sampleRate);

    public void Tune(float frequency, float resonance, int sampleRate)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(frequency / sampleRate, HighestShareOfSampleRate));
        damping = 1 / resonance;
    }

    /// <summary>Takes one sample and gives what lies below, around and above the filter's frequency.</summary>
    public (float Low, float Band, float High) Split(float input)
    {
        var high = (input - (tuning + damping) * bandState - lowState) / (1 + tuning * (tuning + damping));
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return (low, band * damping, high);
    }
}
