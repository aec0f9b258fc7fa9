/*
 * While the throttle is open, each late frame pushes a deadline forward; once it closes, pops play
 * at random gaps until that deadline passes, and only while the revs are above half the maximum.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The pops and crackles of an exhaust in the first moments after the driver lifts off at high revs.</summary>
public sealed class MufflerSound : Component
{
    private const float CracklingRevs = 0.5f;
    private const float CracklingSeconds = 0.9f;
    private const float Loudness = 0.2f;

    public required Torq_CarControllerV3 carController;
    public required SoundClip[] clips;
    public float masterVolume = 1;

    private readonly Dice dice = new(4);
    private SoundSource? source;
    private float crackleUntil;
    private float nextPop;

    protected override void OnLateFrame()
    {
        var car = carController;
        if (car.gasInput > 0.25f)
        {
            crackleUntil = Time.Now + CracklingSeconds;
        }
        else if (Time.Now < crackleUntil && Time.Now >= nextPop && car.engineRPM > CracklingRevs * car.maxEngineRPM)
        {
            // The gap is drawn anew for each pop, so 0.9 s of crackling holds from about 3 pops to
            // about 13.
            nextPop = Time.Now + dice.Range(0.07f, 0.3f);
            source ??= Torq_CreateAudioSource.NewAudioSource(Owner, "Muffler AudioSource", clips[0]);
            source.PlayOnce(dice.Pick(clips), masterVolume * Loudness * dice.Range(0.5f, 1f));
        }
    }
}
