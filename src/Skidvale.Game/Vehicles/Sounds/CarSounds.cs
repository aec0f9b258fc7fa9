/*
 * Each late frame sets the volume and pitch of a shared set of looping sources from the car's
 * speed, direction, brake torque and nitro, while the physics step eases the turbo whistle after
 * the boost. The first late frame with an enabled controller creates that set; until then the
 * physics step does nothing. A car marked as AI gets brakes, nitro and turbo, since its late frame
 * stops before the rest. The blow-off is a one-shot, played when a condition remembered from the
 * previous frame ends.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Everything that a driven car sounds of but its engine: brakes, reverse gear, wind, tyres, nitro and turbo.</summary>
public sealed class CarSounds : Component
{
    private const float ReverseVolume = 0.25f;
    private const float RollingVolume = 0.3f;
    private const float NitroVolume = 0.6f;
    private const float TurboVolume = 0.04f;
    private const float BlowOffVolume = 0.2f;

    /// <summary>The speed, in km/h, at which wind and tyres are at their loudest.</summary>
    private const float LoudestSpeed = 180;
    private const float TurboRate = 5;

    private static readonly HighPass TurboFilter = new(10_000, Resonance: 10);

    public required Torq_CarControllerV3 carController;

    private readonly Dice dice = new(2);
    private Sources? sources;
    /// <summary>How far the whistle has followed the boost, from 0 to 1, before the player's volume.</summary>
    private float turboVolume;
    private bool wasBlowing;

    protected override void OnPhysicsStep()
    {
        if (sources is not { turbo: var turbo } || !carController.IsRunning)
            return;

        // Each step closes a share of the gap: with a step of 0.02 s the easing is 0.1, so at full
        // boost a silent whistle goes to 0.1, then 0.19.
        var (level, easing) = (carController.turboBoost / CarEngine.FullBoost, TurboRate * Time.Step);
        turboVolume = Scalar.Lerp(turboVolume, level, easing);
        turbo.HighPass = TurboFilter;
        // The pitch is brought back into 2 to 3 before it is eased, so it cannot sink far: with no
        // boost and an easing of 0.1 it goes from 2 to 1.8, and the next step starts from 2 again.
        turbo.Hold(
            TurboVolume * turboVolume * Torq.soundVolume, Scalar.Lerp(Scalar.Clamp(turbo.Pitch, 2, 3), 2 * level, easing));
    }

    protected override void OnLateFrame()
    {
        if (carController.Live is not { Enabled: true } car)
            return;

        var settings = Torq_Settings.Instance;
        var volume = Torq.soundVolume;
        sources ??= new Sources(Owner.AddChild("All Audio Sources"), settings);
        // The settings' limits for the brakes and the wind already carry the player's volume.
        sources.brake.Hold(settings.maxBrakeSoundVolume * BrakeSqueal(car));
        sources.nitro.Hold(car.isBurningNitro ? NitroVolume * volume : 0);

        // The rest is what a driver hears of their own car.
        if (car.isAi)
            return;

        var pace = Scalar.Clamp01(car.speed / LoudestSpeed);
        sources.wind.Hold(settings.maxWindSoundVolume * pace * pace, Scalar.Lerp(0.8f, 1.3f, pace));
        var reversing = car.direction == -1 ? Scalar.Clamp01(car.speed / car.gearbox.MaxSpeedForGear(0)) : 0;
        sources.reverse.Hold(ReverseVolume * reversing * volume, Scalar.Lerp(0.5f, 1.2f, reversing));
        Roll(sources.tyres, car.RearLeftWheelCollider, pace, volume);
        BlowOff(sources.blowOff, car, volume);
    }

    private static float BrakeSqueal(Torq_CarControllerV3 car)
    {
        var (left, right) = (car.FrontLeftWheelCollider.wheelCollider, car.FrontRightWheelCollider.wheelCollider);
        var pressure = Scalar.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * car.brakeTorque));
        // Below 50 rpm of the left front wheel the squeal fades, so a car held still on its brakes
        // is silent; at 25 rpm and half pressure it is a quarter.
        return car.direction == 1 ? pressure * Scalar.Clamp01(left.Rpm / 50) : 0;
    }

    private static void Roll(SoundSource source, Torq_WheelCollider wheel, float pace, float volume)
    {
        var clip = Torq_GroundMaterials.Instance.frictions[wheel.groundIndex].rollingSound;
        var grounded = wheel.wheelCollider.IsGrounded;
        if (grounded && source.Clip != clip)
            source.Clip = clip;

        // The root brings the tyres in sooner than the squared wind: at 45 km/h, a pace of 0.25,
        // they have half their volume and the wind a sixteenth.
        source.Hold(grounded ? RollingVolume * MathF.Sqrt(pace) * volume : 0, Scalar.Lerp(0.7f, 1.3f, pace));
    }

    /// <summary>The sigh of pressure let go, when the driver lifts off with the turbo or the nitro at work.</summary>
    private void BlowOff(SoundSource source, Torq_CarControllerV3 car, float volume)
    {
        var (turboLevel, revs) = (car.turboBoost / CarEngine.FullBoost, car.engineRPM / car.maxEngineRPM);
        var blowing = car.isBurningNitro || (turboLevel > 0.7f && revs > 0.6f && car.gasInputOnce > 0.5f);
        // The pedal must be up at the moment the blowing ends. If the revs drop below the limit
        // with the pedal still down, nothing plays, and lifting off afterwards is silent too,
        // because wasBlowing is false by then.
        if (wasBlowing && !blowing && car.gasInputOnce <= 0.5f)
            source.PlayOnce(dice.Pick(Torq_Settings.Instance.blowoutClip), BlowOffVolume * volume);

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
