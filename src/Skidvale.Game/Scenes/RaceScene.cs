namespace Skidvale.Game.Scenes;

/// <summary>The "Game" scene: everything that exists before the stage is built.</summary>
public static class RaceScene
{
    public static void Build()
    {
        SceneBasics.Add();
        var display = new RaceDisplay();
        var backKey = PauseMenu.Build(display);
        new SceneObject("GlobalTimeManager").Add(new GlobalTimeManager
        {
            backKey = backKey,
            startPanel = StartPanel.Build(backKey.GoBack),
            countdown = display.AddCountdown(),
            customElements = display.racing.Owner,
            results = ResultScreens.Build(display.canvas.Owner),
        });

        DrivingControls.Build(display.racing, display.registry);
        ReplaySetup.Build();
        StageSetup.Build(BendArrows.Build(display.racing));
        CarSetup.Build();
        ScenerySetup.Build(display.registry);
    }
}
