namespace Skidvale.Game.Race;

/// <summary>Holds a recording of one car, a step for each physics step, and makes the car retrace it.</summary>
public abstract class CarRecorder : Component
{
    /// <summary>Room for this many steps is taken before the race, which then allocates nothing for 400 seconds.</summary>
    protected const int ReservedSteps = 20_002;

    /// <summary>A car that moved further than this between two steps, in metres, was put back on the road.</summary>
    private const float LongestStep = 5;

    private Torq_CarControllerV3? playing;

    /// <summary>After the controls and the drivers, whose inputs it replaces, and before the car reads them.</summary>
    public override int Order => FrameOrder.Controller - 1;

    public int currentReplayIndex { get; private set; }

    public int stepCount => steps.Count;

    protected List<RecordedStep> steps { get; } = [];

    protected bool isPlaying => playing is not null;

    public void ReposToSpecificIndex(int index)
    {
        if (playing is null)
            return;

        currentReplayIndex = Math.Clamp(index, 0, steps.Count - 1);
        Show(playing);
    }

    protected void StartPlayback(Torq_CarControllerV3 car)
    {
        playing = steps.Count > 0 ? car : null;
        ReposToSpecificIndex(0);
    }

    /// <summary>Does nothing unless playing: at other times the car may well be the gamepad's.</summary>
    protected void StopPlayback()
    {
        if (playing is not { } car)
            return;

        playing = null;
        car.externalController = false;

        // Nobody drives it any more, and its last step was at full speed.
        (car.gasInput, car.steerInput, car.brakeInput, car.handbrakeInput, car.boostInput) = (0, 0, 0, 1, 1);
    }

    /// <summary>Called for each physics step that is not being played back.</summary>
    protected abstract void RecordStep();

    protected sealed override void OnPhysicsStep()
    {
        if (playing is null)
            RecordStep();
        else if (++currentReplayIndex < steps.Count)
            steps[currentReplayIndex].Drive(playing);
        else
            StopPlayback();
    }

    protected sealed override void OnFrame()
    {
        if (playing is not null)
            Show(playing);
    }

    /// <summary>Frames fall between steps, so the pose is taken between two of them.</summary>
    private void Show(Torq_CarControllerV3 car)
    {
        var (from, to) = (steps[currentReplayIndex], steps[Math.Min(currentReplayIndex + 1, steps.Count - 1)]);
        var share = Vector3.Distance(from.position, to.position) < LongestStep ? Time.StepFraction : 0;
        car.Transform.SetPose(
            Vector3.Lerp(from.position, to.position, share), Quaternion.Lerp(from.rotation, to.rotation, share));
        car.externalController = true;
        from.Drive(car);
    }
}
