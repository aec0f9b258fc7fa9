/*
 * Compares the controller's gear-changing flag with its value in the previous late frame, so a
 * shift lasting many frames sounds once, at its start. The first shift creates the source from the
 * first clip, so the clips must not be empty.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The clunk of a change of gear.</summary>
public sealed class GearShiftSound : Component
{
    public required Torq_CarControllerV3 carController;
    public required SoundClip[] clips;
    public float masterVolume = 0.25f;

    private readonly Dice dice = new(3);
    private SoundSource? source;
    private bool wasChanging;

    protected override void OnLateFrame()
    {
        if (carController.changingGear && !wasChanging)
        {
            source ??= Torq_CreateAudioSource.NewAudioSource(Owner, "Gear Shift AudioSource", clips[0]);
            source.PlayOnce(dice.Pick(clips), MathF.Min(masterVolume, Torq_Settings.Instance.maxGearShiftingSoundVolume));
        }

        wasChanging = carController.changingGear;
    }
}
