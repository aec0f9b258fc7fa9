namespace Skidvale.Tools.Remote;

/// <summary>The way into a race past the menus, the first-launch questions and the tutorials.</summary>
public static class RaceShortCut
{
    /// <summary>Loads a race and waits until its play button can be clicked. See <see cref="LoadRace"/>.</summary>
    public static void OpenRace(this GameDriver game, RegionListLoader.EventType mode, string world, string level,
        string? car = null, LevelManager.DifficultyLevel difficulty = LevelManager.DifficultyLevel.EASY, int? laps = null)
    {
        LoadRace(mode, world, level, car, difficulty, laps);
        game.UntilStartPanel();
    }

    /// <summary>Chooses a race and asks for its scene.</summary>
    /// <param name="car">Given to the player if need be. By default the selected car, or the first.</param>
    /// <param name="laps">By default the level's own.</param>
    public static void LoadRace(RegionListLoader.EventType mode, string world, string level,
        string? car = null, LevelManager.DifficultyLevel difficulty = LevelManager.DifficultyLevel.EASY, int? laps = null)
    {
        if (laps is < 1 or > 9)
            throw new RemoteException("A race has 1 to 9 laps.");

        var player = DataManager.instance.playerData;
        var worlds = player.GetModeData(mode).worldDatas;
        var worldIndex = IndexOf(worlds, candidate => candidate.worldName, world, "world");
        var levelIndex = IndexOf(worlds[worldIndex].levelDatas, candidate => candidate.levelName, level, "level");
        SkipFirstLaunch(car);

        var selection = LevelManager.instance;
        selection.SelectMode(mode);
        selection.SelectWorld(worldIndex);
        selection.SelectLevel(levelIndex);
        selection.difficultyLevel = difficulty;
        if (mode == RegionListLoader.EventType.Cross && laps is { } count)
            selection.selectedLevelData.laps = count;

        RestartManager.instance.isMultiplayer = false;

        // The home screen may have asked a question, such as for a rating.
        PopupManager.instance.popupCanvas.Active = false;
        Scene.Load(SceneNames.Game);
    }

    /// <summary>Gives the player a car, and answers what a first race would ask.</summary>
    public static void SkipFirstLaunch(string? car = null)
    {
        var player = DataManager.instance.playerData;
        SelectCar(player, car ?? player.selectedVehicleId ?? player.vehicleDatas.vehicleDatas[0].vehicleId);
        player.firstTimeConfigSet = true;
        player.tutorialsDone = [.. player.tutorialsDone.Union([Tutorials.Driving])];
    }

    public static void UntilStartPanel(this GameDriver game)
    {
        game.UntilScene(SceneNames.Game);
        game.Until(() => game.CanClick("play"), "the play button");
    }

    /// <summary>Clicks the play button and waits out the countdown.</summary>
    public static void PlayUntilStart(this GameDriver game)
    {
        game.Click("play");
        game.Until(() => GlobalTimeManager.instance.started, "the start");
    }

    private static void SelectCar(PlayerData player, string id)
    {
        var cars = player.vehicleDatas.vehicleDatas;
        var index = IndexOf(cars, car => car.vehicleId, id, "car");
        cars[index].achete = true;
        player.SelectVehicle(index);
    }

    private static int IndexOf<T>(T[] items, Func<T, string> nameOf, string name, string what) =>
        Array.FindIndex(items, item => nameOf(item) == name) is >= 0 and var index
            ? index
            : throw new RemoteException($"There is no {what} \"{name}\".");
}
