namespace Skidvale.Game.Race;

/// <summary>Records and replays a computer driver's car, step for step with the player's.</summary>
public sealed class ReplayAi : CarRecorder
{
    private bool forcedStop;

    private static Torq_Recorder.Mode mode => Torq_SceneManager.Instance.recorder.mode;

    public void Play()
    {
        if (mode == Torq_Recorder.Mode.Play)
            StartPlayback(Require<Torq_CarControllerV3>());
    }

    public void StopReplay() => StopPlayback();

    /// <summary>For good.</summary>
    public void StopRecording() => forcedStop = true;

    protected override void OnFirstFrame()
    {
        // Cars stand in the garage too.
        if (ReplayManager.instanceOrNull is not { } replay)
        {
            Enabled = false;
            return;
        }

        steps.Capacity = ReservedSteps;
        replay.aiControllersExists = true;
    }

    protected override void RecordStep()
    {
        if (!forcedStop && mode == Torq_Recorder.Mode.Record)
            steps.Add(new RecordedStep(Require<Torq_CarControllerV3>()));
    }
}
