namespace Skidvale.Game.Scenery;

/// <summary>Measures the frame rate, and tells when its recent mean has stayed too low.</summary>
public sealed class FrameRateWatch
{
    public const float fpsLimit = 25f;

    private const float fpsMeasurePeriod = 0.5f;
    private const int nbElements = 100;
    private const int LowChecksToTrigger = 11;

    /// <summary>A rate below this is a hitch, such as a load, and says nothing about the device.</summary>
    private const float LowestCredibleFps = 3f;

    private readonly float[] numbers = new float[nbElements];
    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int compteLowFps;

    public float m_CurrentFps { get; private set; }

    public void CountFrame()
    {
        m_FpsAccumulator++;
        if (Time.Real <= m_FpsNextPeriod)
            return;

        m_CurrentFps = m_FpsAccumulator / fpsMeasurePeriod;
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
    }

    /// <summary>Starts a new period, with a past that was just fast enough.</summary>
    public void Restart()
    {
        m_FpsAccumulator = 0;
        m_FpsNextPeriod = Time.Real + fpsMeasurePeriod;
        Array.Fill(numbers, fpsLimit + 1);
    }

    /// <summary>Takes a sample. True when it completes a run of low means; the count then starts again.</summary>
    public bool Check()
    {
        if (m_CurrentFps < LowestCredibleFps)
            m_CurrentFps = fpsLimit;

        Enqueue(m_CurrentFps);
        compteLowFps = numbers.Average() < fpsLimit ? compteLowFps + 1 : 0;
        if (compteLowFps < LowChecksToTrigger)
            return false;

        compteLowFps = 0;
        return true;
    }

    private void Enqueue(float sample)
    {
        Array.Copy(numbers, 1, numbers, 0, nbElements - 1);
        numbers[^1] = sample;
    }
}
