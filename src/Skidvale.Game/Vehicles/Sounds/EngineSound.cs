namespace Skidvale.Game.Vehicles;

/// <summary>
/// The voice of an engine: loops recorded at a few speeds, on and off the throttle, pitched to the revs and faded into
/// each other.
/// </summary>
public sealed class EngineSound : Component
{
    private const float LoadRate = 14;
    private const float RevRate = 25;

    /// <summary>The voice never drops below this share of the idling speed, even while the engine catches.</summary>
    private const float LowestIdle = 0.85f;

    /// <summary>How much of the engine is heard from inside the car.</summary>
    private const float InteriorVolume = 0.8f;

    private static readonly int[] RecordedRevs = [1000, 2400, 4400, 7000];

    public required Torq_CarControllerV3 carController;

    /// <summary>The folder of the loops.</summary>
    public required string voice;
    public float masterVolume = 0.5f;

    private (SoundSource On, SoundSource Off)[] loops = [];
    private float revs;
    private float load;

    protected override void OnFirstFrame() => loops = [.. RecordedRevs.Select(rpm => (Loop(rpm, "on"), Loop(rpm, "off")))];

    protected override void OnLateFrame()
    {
        var car = carController;
        revs = Scalar.Lerp(revs, MathF.Max(car.engineRPM, BrakingRevs(car)), Scalar.Easing(RevRate, Time.Delta));
        load = Scalar.Lerp(load, Scalar.Clamp01(car.gasInputOnce), Scalar.Easing(LoadRate, Time.Delta));
        var heard = MathF.Max(revs, car.minEngineRPM * LowestIdle);
        var inside = Torq_SceneManager.Instance.activePlayerCamera?.cameraMode == Torq_Camera.CameraMode.FPS;
        var volume = car is { Enabled: true, engineRunning: true } ? masterVolume * (inside ? InteriorVolume : 1) : 0;
        for (var i = 0; i < loops.Length; i++)
        {
            // Square roots keep the loudness even through a fade. The loops never stop, so that they stay in step.
            var share = volume * MathF.Sqrt(Share(i, heard));
            Set(loops[i].On, share * MathF.Sqrt(load), heard / RecordedRevs[i]);
            Set(loops[i].Off, share * MathF.Sqrt(1 - load), heard / RecordedRevs[i]);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (on, off) in loops)
        {
            on.Stop();
            off.Stop();
        }
    }

    /// <summary>Hard braking all but locks the wheels, and the revs with them; the ear expects them to follow the road.</summary>
    private static float BrakingRevs(Torq_CarControllerV3 car) =>
        car.brakeInputOnce > 0 ? car.maxEngineRPM * Scalar.Clamp01(car.speed / car.gearbox.MaxSpeedForGear(car.currentGear)) : 0;

    private static float Share(int loop, float rpm) => rpm < RecordedRevs[loop]
        ? loop == 0 ? 1 : Scalar.InverseLerp(RecordedRevs[loop - 1], RecordedRevs[loop], rpm)
        : loop == RecordedRevs.Length - 1 ? 1 : Scalar.InverseLerp(RecordedRevs[loop + 1], RecordedRevs[loop], rpm);

    private static void Set(SoundSource source, float volume, float pitch)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        if (!source.IsPlaying)
            source.Play();
    }

    private SoundSource Loop(int rpm, string throttle)
    {
        var name = FormattableString.Invariant($"{rpm}_{throttle}");
        return Torq_CreateAudioSource.Loop(Owner, name, Resources.Require<SoundClip>($"{voice}/{name}"));
    }
}
