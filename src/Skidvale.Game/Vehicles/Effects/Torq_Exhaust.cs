namespace Skidvale.Game.Vehicles;

/// <summary>A tailpipe: it smokes at low speed, spits fire on a hard change of gear, and burns blue on nitro.</summary>
public sealed class Torq_Exhaust : Component
{
    private const float SmokingBelowSpeed = 25;
    private const float BackfireRevs = 0.7f;
    private const float BackfireSeconds = 0.07f;
    private const float BackfireVolume = 0.25f;

    public required Torq_CarControllerV3 carController;
    public required ParticleEmitter smoke;
    public required ParticleEmitter flame;
    public required ParticleEmitter nitroFlame;
    public required SoundClip backfireClip;
    public float masterVolume = 1;

    private SoundSource? source;
    private bool wasOnGas;
    private float backfireUntil;

    // Made before the race rather than at the first backfire, which would stall that frame.
    protected override void OnFirstFrame() =>
        source = Torq_CreateAudioSource.NewAudioSource(Owner, "Exhaust Flame AudioSource", backfireClip);

    protected override void OnLateFrame()
    {
        if (carController.Live is not { Enabled: true, engineRunning: true } car)
        {
            smoke.Emitting = flame.Emitting = nitroFlame.Emitting = false;
            return;
        }

        var onGas = car.gasInputOnce > 0.25f;
        if (wasOnGas && !onGas && car.useExhaustFlame && car.engineRPM > BackfireRevs * car.maxEngineRPM)
        {
            backfireUntil = Time.Now + BackfireSeconds;
            source?.PlayOnce(backfireClip, masterVolume * BackfireVolume);
        }

        wasOnGas = onGas;
        var shown = !Torq_Settings.Instance.dontUseAnyParticleEffects;
        smoke.Emitting = shown && !car.isAi && car.speed < SmokingBelowSpeed;
        flame.Emitting = shown && Time.Now < backfireUntil;
        nitroFlame.Emitting = shown && car.isBurningNitro;
    }
}
