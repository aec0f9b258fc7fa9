/*
 * Lays a panel of replay controls over a race and asks for that race last, so the buttons are
 * there before the race's managers. The callbacks therefore look the managers up at the press, by
 * null-tolerant calls or through InRace, and do nothing while there is no run to act on. The
 * player's view is the exception: its target is taken while the panel is built.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>A time trial with controls for the replay and its camera that the game itself does not offer.</summary>
public sealed class ReplayBench : IWorkshopScene
{
    public string Name => "replay-bench";

    public string Description => "Replay a run at any moment, try other cameras, weigh a recording";

    public void Build()
    {
        var panel = WorkshopPanel.AddOverRace("Replay");
        panel.AddAction("Replay so far", () =>
        {
            // Recording stops first, so the replay starts on a run that has been closed.
            ReplayManager.instanceOrNull?.StopRecording();
            ReplayManager.instanceOrNull?.RestartReplay();
        });
        panel.AddAction("Random camera", () => ReplayCamera.instanceOrNull?.ChangeCameraMode());
        panel.AddAction("Another spot", () => ReplayCamera.instanceOrNull?.UpdatePosLater());
        panel.AddAction("The player's view", ParametersManager.instance.UpdateCamFirstTime);

        panel.AddAction("Record, or stop", InRace(Torq.StartStopRecord));
        panel.AddAction("Play, or stop", InRace(Torq.StartStopReplay));
        panel.AddAction("Stop either", InRace(Torq.StopRecordReplay));
        panel.AddAction("Note the laps", InRace(NoteLaps));
        var position = panel.AddLabel("", 18).Sized(0, 24);
        // Without a player car the index is null and prints as nothing, leaving just "Road point".
        panel.AddAction("Locate the car", () => position.Text = $"Road point {TestGoingBack.playerInstance?.GetCurrentIndex()}");

        // The initializer runs in order, which places the text field above the result label.
        var memory = panel.Owner.Add(
            new ReplayMemoryTest { input = panel.AddTextField("Steps"), result = panel.AddLabel("", 18).Sized(0, 80) });
        panel.AddAction("Weigh that many steps", memory.Remplir);

        RaceShortCut.LoadRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
    }

    /// <summary>
    /// The test is inside the returned action, so it is made at each press and not when the button
    /// is added.
    /// </summary>
    private static Action InRace(Action action) => () =>
    {
        if (GlobalTimeManager.instanceOrNull?.playerRecorder is not null)
            action();
    };

    /// <summary>
    /// Call it through InRace, since it reads GlobalTimeManager.instance without a null check of
    /// its own.
    /// </summary>
    private static void NoteLaps() => GlobalTimeManager.instance.UpdateAnalyticsPlayerPlacement(
        GlobalTimeManager.instance.playerRecorder?.currentLapIndex ?? 0, LevelManager.instance.selectedLevelData.laps);
}
