namespace Skidvale.Game.Garage;

/// <summary>Turns the camera's pivots to the view of the rims and back, for as long as dragging is locked.</summary>
public sealed class CameraAutoMove : SceneSingleton<CameraAutoMove>
{
    private const float StepSeconds = 0.05f;

    /// <summary>Degrees a second.</summary>
    private const float RestingSpeed = 0.1f;

    public required Transform horiz;
    public required Transform vertic;

    /// <summary>The yaw and pitch of the view of the rims.</summary>
    public float angleHoriz;
    public float angleVertic;

    /// <summary>The smoothing time. Each step uses up only one frame of it.</summary>
    public float smooth = 0.3f;

    private float targetAngleHoriz;
    private float targetAngleVertic;
    private float xVelocity = 1;
    private float yVelocity = 1;
    private Routine? turn;

    public void SmoothMoveToTargetAngle() => TurnTo(angleHoriz, angleVertic);

    public void SmoothMoveToTargetAngleReset() => TurnTo(targetAngleHoriz, targetAngleVertic);

    public void StopAll() => turn?.Stop();

    protected override void OnInstanceCreate() =>
        (targetAngleHoriz, targetAngleVertic) = (horiz.LocalEuler.Y, vertic.LocalEuler.X);

    private void TurnTo(float yaw, float pitch)
    {
        StopAll();
        turn = Run(Turn(yaw, pitch));
    }

    private IEnumerator<Wait> Turn(float yaw, float pitch)
    {
        var drag = MyDragManager.instance;
        while (drag.locked && MathF.Abs(yVelocity) > RestingSpeed)
        {
            horiz.LocalEuler = new Vector3(0, Damped(horiz.LocalEuler.Y, yaw, ref yVelocity), 0);
            vertic.LocalEuler = new Vector3(Damped(vertic.LocalEuler.X, pitch, ref xVelocity), 0, 0);
            yield return Wait.Seconds(StepSeconds);
        }

        drag.locked = false;
        yVelocity = 1;
    }

    private float Damped(float from, float to, ref float velocity) =>
        Scalar.SmoothDamp(from, from + Scalar.DeltaAngle(from, to), ref velocity, smooth, Time.Delta);
}
