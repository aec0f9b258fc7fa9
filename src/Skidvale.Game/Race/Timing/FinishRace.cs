namespace Skidvale.Game.Race;

/// <summary>Takes over the player's car at the finish, and brakes it to a stop along the run-out path.</summary>
public sealed class FinishRace : Component
{
    /// <summary>Steering for each metre that the target lies to one side.</summary>
    private const float SteerPerMetre = 0.3f;

    private const float ReachedDistance = 10f;

    private Vector3[] finishPos = [];
    private int currentFinishIndex;

    public bool finishing { get; private set; }

    public override int Order => FrameOrder.Drivers;

    public void StartStop(Vector3[] path)
    {
        ParametersManager.instance.SetCinematicCamera();
        finishPos = path;
        finishing = true;

        // An automatic gearbox out of its forward gears takes the brake pedal for the accelerator.
        Require<Torq_CarControllerV3>().semiAutomaticGear = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!finishing)
            return;

        var car = Require<Torq_CarControllerV3>();
        car.steerInput = finishPos.Length == 0 ? 0f : SteerTowardsPath();
        car.brakeInput = 1f;
        car.gasInput = car.handbrakeInput = 0f;
        car.NGear = true;
    }

    private float SteerTowardsPath()
    {
        var position = Transform.Position;
        for (var i = currentFinishIndex; i < finishPos.Length - 1; i++)
        {
            if (Vector3.Distance(finishPos[i], position) < ReachedDistance)
            {
                currentFinishIndex++;
                break;
            }
        }

        var side = VectorTools.AngleDir(Transform.Forward.Xz, (finishPos[currentFinishIndex] - position).Xz);
        return Scalar.Clamp(SteerPerMetre * side, -1f, 1f);
    }
}
