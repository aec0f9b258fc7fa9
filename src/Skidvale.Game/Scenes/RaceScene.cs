/*
 * Assembles the race scene in an order set by what each step hands to the next. The display comes
 * first, the pause menu yields the back key, the start panel takes that key's action, and
 * GlobalTimeManager receives them all.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The "Game" scene: everything that exists before the stage is built.</summary>
public static class RaceScene
{
    public static void Build()
    {
        SceneBasics.Add();
        var display = new RaceDisplay();
        var backKey = PauseMenu.Build(display);
        var startPanel = StartPanel.Build(backKey.GoBack);
        var referee = new SceneObject("GlobalTimeManager");
        referee.Add(new GlobalTimeManager
        {
            backKey = backKey,
            startPanel = startPanel,
            countdown = display.AddCountdown(),
            customElements = display.racing.Owner,
            results = ResultScreens.Build(display.canvas.Owner),
            exitBeforeEnd = referee.Add(new AnalyticsEventInfo()),
            exitNormally = referee.Add(new AnalyticsEventInfo()),
        });

        if (!RestartManager.instance.isMultiplayer)
            Tutorials.AddDriving(startPanel);
        // The inner call runs first, so the driving controls exist before the editor looks for
        // them.
        ControlEditorScreen.Build(DrivingControls.Build(display.racing, display.registry), display.pauseButton.Owner);
        ReplaySetup.Build();
        StageSetup.Build(BendArrows.Build(display.racing));
        CarSetup.Build();
        // Stays last because the scenery looks up objects that earlier steps must have put in the
        // scene.
        ScenerySetup.Build(display.registry);
    }
}
