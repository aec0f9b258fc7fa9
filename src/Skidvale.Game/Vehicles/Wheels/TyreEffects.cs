/*
 * Turns one wheel's contact slip into dust, skidmarks and a skid loop. The wheel's collider builds
 * it on the first frame and calls Show after setting motor, brakes and grip. Show smooths the slip
 * into totalSlip, which the collider also reads to tell whether the car skids, then passes it on
 * to the dust, mark and sound steps.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>What a sliding tyre leaves behind: dust, a mark and a noise. Computer cars do without, to save time.</summary>
internal sealed class TyreEffects
{
    private const float SlipSmoothing = 3;

    /// <summary>Four tyres share the skid's volume.</summary>
    private const float SkidVolume = 0.35f;

    /// <summary>Below this speed, in km/h, only a driven car raises dust.</summary>
    private const float CoastingDustSpeed = 10;

    private readonly Torq_CarControllerV3 car;
    private readonly Wheel wheel;
    /// <summary>
    /// Runs parallel to the ground list, so a ground index picks its emitter. Stays empty when
    /// particles are off, or the car is disabled or externally controlled, at construction.
    /// </summary>
    private readonly ParticleEmitter[] allWheelParticles = [];
    private SoundSource? audioSource;
    private Torq_Skidmarks? skidmarks;
    /// <summary>
    /// The mark that the next one continues from, or -1 to start a new trail.
    /// </summary>
    private int lastSkidmark = -1;

    public TyreEffects(Torq_CarControllerV3 car, Wheel wheel)
    {
        this.car = car;
        this.wheel = wheel;
        if (!Torq_Settings.Instance.dontUseAnyParticleEffects && car is { Enabled: true, externalController: false })
            allWheelParticles = [.. Torq_GroundMaterials.Instance.frictions.Select(MakeDust)];
    }

    public float totalSlip { get; private set; }

    private bool isMoving => car.speed > 3.6f;

    public void SetDustPlaying(bool playing)
    {
        foreach (var dust in allWheelParticles)
            dust.Playing = playing;
    }

    public void Show(int groundIndex, bool resetting)
    {
        // Leaves before totalSlip is updated, so a car that has been computer-driven from the
        // start keeps 0.
        if (car.isAi)
            return;

        var ground = Torq_GroundMaterials.Instance.frictions[groundIndex];
        var slip = MathF.Abs(wheel.Contact.ForwardSlip) + MathF.Abs(wheel.Contact.SidewaysSlip);
        totalSlip = Scalar.Lerp(totalSlip, slip, SlipSmoothing * Time.Step);
        // -1 matches no emitter, so it turns them all off.
        RaiseDust(totalSlip > ground.slip && wheel.IsGrounded && !resetting ? groundIndex : -1);
        // Tests the raw slip, so a mark starts and ends without the smoothing lag that dust and
        // sound have.
        LeaveMark(slip > Torq_WheelCollider.StartSlipValue && isMoving, ground);
        Squeal(ground);
    }

    private ParticleEmitter MakeDust(GroundMaterialFrictions ground)
    {
        var dust = ground.groundParticles.Instantiate(wheel.Transform);
        dust.Transform.LocalPosition = new Vector3(0, -wheel.Radius, -wheel.Radius);
        var emitter = dust.Require<ParticleEmitter>();
        emitter.Emitting = false;
        return emitter;
    }

    private void RaiseDust(int groundIndex)
    {
        var driven = car.gasInput >= 0.01f && !(car.permanentGas && car.brakeInput > 0.01f);
        var allowed = !Torq_Settings.Instance.dontUseAnyParticleEffects && (driven || car.speed >= CoastingDustSpeed);
        // Visits the other emitters too, so that the previous ground's dust stops when the ground
        // changes.
        for (var i = 0; i < allWheelParticles.Length; i++)
            allWheelParticles[i].Emitting = allowed && i == groundIndex;
    }

    private void LeaveMark(bool skidding, GroundMaterialFrictions ground)
    {
        if (!skidding || Torq_Settings.Instance.dontUseSkidmarks || car.externalController)
        {
            lastSkidmark = -1;
            return;
        }

        // The contact is where the last step left it, ahead of the wheel that is seen.
        var point = wheel.Contact.Point + car.Transform.Position - car.rigid.Position;
        skidmarks = skidmarks.Live ?? Torq_Skidmarks.FindOrCreate();
        lastSkidmark = skidmarks.AddSkidMark(point, wheel.Contact.Normal, totalSlip, lastSkidmark, ground.skidmarkColor);
    }

    private void Squeal(GroundMaterialFrictions ground)
    {
        if (totalSlip <= Torq_WheelCollider.StartSlipValue)
        {
            audioSource?.Stop();
            return;
        }

        audioSource ??= Torq_CreateAudioSource.Loop(wheel.Owner, "Skid Sound AudioSource", ground.groundSound);
        if (audioSource.Clip != ground.groundSound)
            audioSource.Clip = ground.groundSound;

        var volume = isMoving ? Scalar.Clamp01(totalSlip) * Torq.soundVolume : 0;
        // With totalSlip 0.5 and soundVolume 1, the loop plays at 0.175 and pitch 0.9. At 3.6 km/h
        // or less the volume is 0, and Hold stops it.
        audioSource.Hold(volume * SkidVolume, Scalar.Lerp(1, 0.8f, volume));
    }
}
