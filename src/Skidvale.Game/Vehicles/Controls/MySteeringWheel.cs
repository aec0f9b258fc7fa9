/*
 * Adds up the finger's movement around the hub while the wheel is held; otherwise the keys turn it
 * or it returns to the centre. Each unpaused frame then derives input from WheelAngle, and the
 * picture shows input, not the raw angle.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The on-screen steering wheel, turned by a finger or by the steering keys. Angles are degrees, clockwise.</summary>
public sealed class MySteeringWheel : Component
{
    /// <summary>Closer to the hub than this, in pixels, a finger's angle means nothing.</summary>
    private const float HubRadius = 20f;

    private const float KeyTurnSpeed = 400f;

    /// <summary>The picture that turns.</summary>
    public required UiRect Wheel;

    public float MaxSteerAngle = 200f;
    public float ReleaseSpeed = 500f;
    public float minSensitivityValue = 1f;
    public float maxSensitivityValue = 10f;

    private bool Wheelbeingheld;
    private float WheelAngle;
    private float LastWheelAngle;

    public override int Order => FrameOrder.Buttons;

    /// <summary>−1 (left) to 1 (right).</summary>
    public float input { get; private set; }

    private Toucheable toucheable => field ??= Require<Toucheable>();
    private Vector2 finger => toucheable.movingTouchPos - Wheel.ScreenPosition;

    public void MyOnPointerDown()
    {
        Wheelbeingheld = true;
        // Only movement from here on counts, so the wheel does not jump to where it is grabbed.
        LastWheelAngle = Vector2.UnitY.AngleTo(finger);
    }

    public void MyOnPointerUp()
    {
        // Takes in the movement since the last frame before letting go.
        MyOnDrag();
        Wheelbeingheld = false;
    }

    protected override void OnCreate() => toucheable.needPositionAtEveryFrame = true;

    protected override void OnFrame()
    {
        if (PauseManager.gameIsPaused)
            return;

        var keys = DrivingKeys.Steering;
        // A key against the current turn falls through to the last branch, which returns the wheel
        // at 500 + 400 = 900 degrees a second, against 500 with no key.
        if (Wheelbeingheld)
            MyOnDrag();
        else if (keys != 0f && keys * WheelAngle >= 0f)
            WheelAngle = Scalar.MoveTowards(WheelAngle, keys * MaxSteerAngle, KeyTurnSpeed * Time.Delta);
        else
            WheelAngle = Scalar.MoveTowards(WheelAngle, 0f, (ReleaseSpeed + MathF.Abs(keys) * KeyTurnSpeed) * Time.Delta);

        input = GetValueFromAnimationCurve(WheelAngle / MaxSteerAngle);
        Wheel.Rotation = -input * MaxSteerAngle;
    }

    /// <summary>
    /// With the default range of 9 and a sensitivity of 3 the gain is 1.33, so 150 of 200 degrees
    /// already steers fully.
    /// </summary>
    private float GetValueFromAnimationCurve(float turned) => Scalar.Clamp(
        turned * (Torq_Settings.Instance.UIButtonSensitivity / (maxSensitivityValue - minSensitivityValue) + 1f), -1f, 1f);

    private void MyOnDrag()
    {
        var angle = Vector2.UnitY.AngleTo(finger);
        // The angle is measured from straight up and grows towards the bottom on both sides, so
        // clockwise is 30 to 40 on the right but 40 to 30 on the left; both add 10.
        if (finger.Length() >= HubRadius)
            WheelAngle += finger.X > 0f ? angle - LastWheelAngle : LastWheelAngle - angle;
        WheelAngle = Scalar.Clamp(WheelAngle, -MaxSteerAngle, MaxSteerAngle);
        // Updated over the hub too, so leaving it adds no sudden turn.
        LastWheelAngle = angle;
    }
}
