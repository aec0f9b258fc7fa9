namespace Skidvale.Game.Vehicles;

/// <summary>Everything that a driven car sounds of but its engine: brakes, reverse gear, wind, tyres, nitro and turbo.</summary>
public sealed class CarSounds : Component
{
    private const float ReverseVolume = 0.25f;
    private const float RollingVolume = 0.3f;
    private const float NitroVolume = 0.6f;
    private const float TurboVolume = 0.12f;
    private const float BlowOffVolume = 0.2f;

    /// <summary>The speed, in km/h, at which wind and tyres are at their loudest.</summary>
    private const float LoudestSpeed = 180;
    private const float FadeRate = 5;

    private static readonly HighPass TurboFilter = new(10_000, Resonance: 10);

    public required Torq_CarControllerV3 carController;

    private readonly Dice dice = new(2);
    private Sources? sources;
    private float turboLevel;
    private bool wasBlowing;

    protected override void OnLateFrame()
    {
        // Computer cars are heard only when they hit the player's.
        if (carController.Live is not { Enabled: true, isAi: false } car)
            return;

        var settings = Torq_Settings.Instance;
        var volume = Torq.soundVolume;
        var pace = Scalar.Clamp01(car.speed / LoudestSpeed);
        sources ??= new Sources(Owner.AddChild("All Audio Sources"), settings);
        sources.brake.Hold(settings.maxBrakeSoundVolume * BrakeSqueal(car) * volume);
        sources.wind.Hold(settings.maxWindSoundVolume * pace * pace, Scalar.Lerp(0.8f, 1.3f, pace));
        sources.nitro.Hold(car.isBurningNitro ? NitroVolume * volume : 0);

        var reversing = car.direction == -1 ? Scalar.Clamp01(car.speed / car.gearbox.MaxSpeedForGear(0)) : 0;
        sources.reverse.Hold(ReverseVolume * reversing * volume, Scalar.Lerp(0.5f, 1.2f, reversing));
        Roll(sources.tyres, car.RearLeftWheelCollider, pace, volume);
        Whistle(sources, car, volume);
    }

    private static float BrakeSqueal(Torq_CarControllerV3 car)
    {
        var (left, right) = (car.FrontLeftWheelCollider.wheelCollider, car.FrontRightWheelCollider.wheelCollider);
        var pressure = Scalar.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * car.brakeTorque));
        return car.direction == 1 ? pressure * Scalar.Clamp01(left.Rpm / 50) : 0;
    }

    private static void Roll(SoundSource source, Torq_WheelCollider wheel, float pace, float volume)
    {
        var clip = Torq_GroundMaterials.Instance.frictions[wheel.groundIndex].rollingSound;
        var grounded = wheel.wheelCollider.IsGrounded;
        if (grounded && source.Clip != clip)
            source.Clip = clip;

        source.Hold(grounded ? RollingVolume * MathF.Sqrt(pace) * volume : 0, Scalar.Lerp(0.7f, 1.3f, pace));
    }

    private void Whistle(Sources own, Torq_CarControllerV3 car, float volume)
    {
        turboLevel = Scalar.Lerp(turboLevel, car.turboBoost / CarEngine.FullBoost, FadeRate * Time.Delta);
        var revs = car.engineRPM / car.maxEngineRPM;
        own.turbo.HighPass = TurboFilter;
        own.turbo.Hold(TurboVolume * turboLevel * revs * volume, Scalar.Lerp(0.6f, 1.3f, revs));

        var blowing = car.isBurningNitro || (turboLevel > 0.7f && revs > 0.6f && car.gasInputOnce > 0.5f);
        if (wasBlowing && !blowing && car.gasInputOnce <= 0.5f)
            own.blowOff.PlayOnce(dice.Pick(Torq_Settings.Instance.blowoutClip), BlowOffVolume * volume);

        wasBlowing = blowing;
    }

    private sealed class Sources(SceneObject parent, Torq_Settings settings)
    {
        public readonly SoundSource brake = Torq_CreateAudioSource.Loop(parent, "Brake Sound AudioSource", settings.brakeClip);
        public readonly SoundSource reverse = Torq_CreateAudioSource.Loop(
            parent, "Reverse Sound AudioSource", settings.reverseClip);
        public readonly SoundSource wind = Torq_CreateAudioSource.Loop(parent, "Wind Sound AudioSource", settings.windClip);
        public readonly SoundSource nitro = Torq_CreateAudioSource.Loop(parent, "NOS Sound AudioSource", settings.NOSClip);
        public readonly SoundSource turbo = Torq_CreateAudioSource.Loop(parent, "Turbo Sound AudioSource", settings.turboClip);
        public readonly SoundSource blowOff = Torq_CreateAudioSource.NewAudioSource(parent, "NOS Blow", settings.blowoutClip[0]);
        public readonly SoundSource tyres =
            Torq_CreateAudioSource.Loop(
                parent, "Tyre Sound AudioSource", Torq_GroundMaterials.Instance.frictions[0].rollingSound);
    }
}
