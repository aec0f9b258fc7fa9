namespace Skidvale.Tools.Workshop;

/// <summary>What must be seen to before a new car is ready, ticked by hand, and a sign that says whether it is.</summary>
public sealed class CheckList : Component
{
    [Flags]
    public enum Step
    {
        CopyWheelTransformPos = 1,
        ArrangeBoxCollider = 2,
        ObjectMoveDeclencheurCollider = 4,
        SetRightMeshCollider = 8,
        MoveHoodAndFrontCam = 16,
        MoveCenterOfMass = 32,
        ChangeVehicleName = 64,
        CarGarageMat = 128,
        MoveCarLights = 256,
    }

    public required SceneObject congifKo;
    public required SceneObject congifOk;
    public Step ticked;

    public bool isComplete => Enum.GetValues<Step>().All(step => ticked.HasFlag(step));

    public void AlertActivation(bool state) => (congifOk.Active, congifKo.Active) = (state, !state);
}
