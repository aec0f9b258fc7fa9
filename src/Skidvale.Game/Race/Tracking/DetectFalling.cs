/*
 * Checks one wheel every 0.2 seconds while the race runs, and latches isFalling once it has been
 * off the ground for more than 4 seconds. TestGoingBack reads the flag in its stuck check, resets
 * the car and then calls ResetMe, without which the watch would stay idle.
 */
namespace Skidvale.Game.Race;

/// <summary>Watches one wheel, and raises a flag when the car has been off the ground for too long.</summary>
public sealed class DetectFalling : Component
{
    private const float SecondsBetweenChecks = 0.2f;
    private const float LongestFlight = 4f;

    private Wheel? wheelCollider;
    private float fallingStart;
    private Routine? checking;

    public bool isFalling { get; private set; }
    public bool isGrounded { get; private set; } = true;

    public void InitMe(Wheel wheel) => wheelCollider = wheel;

    public void ResetMe() => (isFalling, isGrounded) = (false, true);

    protected override void OnEnable()
    {
        checking?.Stop();
        if (Scene.ActiveName == SceneNames.Game)
            checking = Run(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            if (GlobalTimeManager.instance.started && !isFalling && wheelCollider is not null)
            {
                // isGrounded still holds the previous check's result here, so fallingStart stops
                // at the first check that finds the wheel in the air.
                if (isGrounded)
                    fallingStart = Time.Now;
                isGrounded = wheelCollider.IsGrounded;
                isFalling = !isGrounded && Time.Now - fallingStart > LongestFlight;
            }
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
