namespace Skidvale.Game.Race;

/// <summary>Records and replays the player's car. The computer drivers' <see cref="ReplayAi"/> follow its mode.</summary>
public sealed class Torq_Recorder : CarRecorder
{
    private const int MostStepsWithOpponents = 20_000;
    private const int MostStepsAlone = 60_000;

    private Torq_CarControllerV3? carController;
    private bool isRecording;

    public enum Mode { Neutral, Play, Record }

    public Mode mode => isPlaying ? Mode.Play : isRecording ? Mode.Record : Mode.Neutral;

    /// <summary>Starts a new recording, or ends the one that is running.</summary>
    public void Record()
    {
        StopPlayback();
        carController = Torq_SceneManager.Instance.activePlayerVehicle;
        isRecording = !isRecording;
        if (isRecording)
            steps.Clear();
    }

    /// <summary>Starts the playback, or ends the one that is running.</summary>
    public void Play()
    {
        var wasPlaying = isPlaying;
        Stop();
        if (!wasPlaying && carController.Live is { } car)
            StartPlayback(car);
    }

    public void Stop()
    {
        isRecording = false;
        StopPlayback();
    }

    protected override void OnCreate() => steps.Capacity = ReservedSteps;

    protected override void RecordStep()
    {
        if (!isRecording || carController.Live is not { } car)
            return;

        TestIfNotTooBig();
        steps.Add(new RecordedStep(car));
    }

    private void TestIfNotTooBig()
    {
        if (ReplayManager.instanceOrNull is { } replay
            && steps.Count > (replay.aiControllersExists ? MostStepsWithOpponents : MostStepsAlone))
            replay.StopRecording();
    }
}
