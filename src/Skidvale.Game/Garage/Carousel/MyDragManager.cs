/*
 * Turns each drag step into yaw on one pivot and pitch on the other, and ignores drags while
 * locked is set. CameraAutoMove clears that flag when its own turn ends. ResetMe restores only the
 * yaw pivot, to the rotation stored at creation.
 */
namespace Skidvale.Game.Garage;

/// <summary>Orbits the camera round the car as the player drags over the showroom.</summary>
public sealed class MyDragManager : SceneSingleton<MyDragManager>, IDragListener
{
    private const float DegreesPerPixel = 0.5f;
    private const float HighestPitch = 55;

    public required Transform pivotTransform;
    public required Transform pivotVerticalTransform;

    /// <summary>Set while the camera turns by itself.</summary>
    public bool locked;

    private Quaternion startRotation;

    public void Lock(bool value) => locked = value;

    public void ResetMe() => pivotTransform.Rotation = startRotation;

    public void OnDragBegin(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer)
    {
        if (locked)
            return;

        var turn = pointer.Delta * DegreesPerPixel;
        pivotTransform.Rotate(0, turn.X, 0);
        // DeltaAngle reads the stored angle as signed, so 350 counts as -10 and is clamped to 0
        // instead of 55. A vertical drag of -20 pixels adds 10 degrees: 30 becomes 40, and 50
        // stops at 55.
        var pitch = Scalar.DeltaAngle(0, pivotVerticalTransform.LocalEuler.X) - turn.Y;
        pivotVerticalTransform.LocalEuler = new Vector3(Scalar.Clamp(pitch, 0, HighestPitch), 0, 0);
    }

    public void OnDragEnd(Pointer pointer)
    {
    }

    protected override void OnInstanceCreate() => startRotation = pivotTransform.Rotation;
}
