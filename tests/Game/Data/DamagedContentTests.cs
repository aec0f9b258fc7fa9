/*
 * Starts the game on content with files truncated or removed, and checks what the player and the
 * log are told. Damage that the game can outlive must be named in a popup and leave a way home or
 * out; damage that it can't start without must end in a ContentException. Tests first harm the
 * content copy, then launch, since the start itself already reads from it. Both the copy and the
 * scratch data folder belong to one test and are disposed after it.
 */
using Skidvale.Engine.Sdl;
using System.IO.Enumeration;

namespace Skidvale.Tests.Game.Data;

/// <summary>The whole game, in a window, on a copy of the content in which some files are cut short or gone.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly ContentCopy content = new();
    private readonly ScratchFolder data = new();

    public void Dispose()
    {
        content.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// A false flag truncates the matching files and a true one removes them, so the terrain
    /// shaders are tried both ways.
    /// </summary>
    [Theory]
    [InlineData("sounds/", false)]
    [InlineData("stage/*.png", false)]
    [InlineData("ui/", true)]
    [InlineData("shaders/*terrain", false)]
    [InlineData("shaders/*terrain", true)]
    [InlineData("vehicles/*.glb", false)]
    [InlineData("lang/english", false)]
    [InlineData("SpawnableElements/*.png", true)]
    [InlineData("garage/*.glb", false)]
    [InlineData("SpawnableElements/*.glb", false)]
    [InlineData("TerrainDatas/Region1/level1.json", false)]
    [InlineData("roadModels/", true)]
    public void The_player_is_told_the_file_and_can_get_home_or_out_with_the_save_whole(string pattern, bool missing)
    {
        // If a pattern matched no file, this list would be empty and the Contains check below
        // would fail, so a mistyped pattern can't pass unnoticed.
        var harmed = Harm(pattern, missing);
        using var game = Launch();
        var told = new List<string>();
        RaceShortCut.SkipFirstLaunch();
        Watch();
        Scene.Load(SceneNames.Garage);
        Watch();
        RaceShortCut.LoadRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        Watch();
        // The race may have loaded despite the damage, so the test leaves it for the home screen;
        // otherwise the game has already gone elsewhere and stays there.
        if (Scene.ActiveName == SceneNames.Game)
            MobileAdsManager.instance.LoadSceneWithoutAd(SceneNames.Home);
        Watch();

        var errors = LoggedErrorsFail.Take();
        // One and the same harmed file must appear both in the error log and in a popup; two
        // different files would not do.
        Assert.Contains(harmed, name => errors.Contains(name) && told.Any(text => text.Contains(name)));
        Assert.True(game.CanClick("garage") || Host.QuitRequested, $"Stuck in \"{Scene.ActiveName}\".");
        Assert.NotNull(new SaveFile(data.Path).Read());

        void Watch()
        {
            // Popups are looked for once a second, four times, because a fault can surface some
            // time after a scene begins to load. Clicking "ok" closes the popup so that a
            // following one can be read on the next turn.
            for (var second = 0; second < 4; second++)
            {
                game.Wait(1);
                if (!PopupManager.instance.popupCanvas.Active)
                    continue;

                told.Add(PopupManager.instance.message.Text);
                game.Click("ok");
            }
        }
    }

    [Theory]
    [InlineData("deployment.json", true)]
    [InlineData("vehicles/vehicles.json", false)]
    [InlineData("modeles/crossModele.json", true)]
    [InlineData("shaders/", true)]
    public void Without_what_it_needs_to_start_the_game_stops_names_the_file_and_writes_no_bad_save(string pattern, bool missing)
    {
        var harmed = Harm(pattern, missing);

        // The exception may come from the launch or from the first picture drawn, so both are
        // inside the callback.
        var fault = Assert.Throws<ContentException>(() =>
        {
            using var game = Launch();
            game.Screenshot();
        });

        Assert.Contains(Path.GetFileName(fault.File), harmed);
        LoggedErrorsFail.Take();
        // Disposing the copy here lets the next launch find whole content. The class disposes it
        // again after the test, so ContentCopy has to bear two calls. The data folder stays the
        // same, which is how a bad save left by the failed start would show.
        content.Dispose();
        using var mended = Launch();
        Assert.True(mended.CanClick("garage"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "vehicleDatas": [null] }""")]
    public void A_car_catalogue_without_cars_stops_the_start_as_a_missing_one_does(string text)
    {
        // Both texts are valid JSON, so parsing alone would accept them; the lack of a usable car
        // has to be what raises the fault.
        content.Replace("vehicles/vehicles.json", text);

        var fault = Assert.Throws<ContentException>(() => Launch().Dispose());

        Assert.Equal("vehicles/vehicles.json", fault.File);
        Assert.Contains("vehicles.json", LoggedErrorsFail.Take());
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.Escape)]
    public void The_screen_of_a_failed_start_names_the_file_and_quits_on_a_key(Key key)
    {
        content.Replace("vehicles/vehicles.json", null);
        var fault = Assert.Throws<ContentException>(() => Launch().Dispose());
        LoggedErrorsFail.Take();

        using var window = new SdlWindow(SkidvaleGame.Title, 640, 360, fullscreen: false);
        using var host = new Host(new Device { DataFolder = data.Path }, new SimulatedClock(), window);
        Assert.True(SkidvaleGame.ShowStartFault(fault));
        // Thirty frames without a key must leave the message up, which shows that the quit below
        // comes from the key press.
        for (var frame = 0; frame < 30; frame++)
            host.Frame();

        Assert.Contains(UiQuery.Texts(), text => text.Contains("\"vehicles/vehicles.json\" is missing"));
        Assert.False(Host.QuitRequested);
        // A frame runs between press and release so that the key is seen as down before it goes
        // up.
        Keyboard.Report(key, down: true);
        host.Frame();
        Keyboard.Report(key, down: false);
        host.Frame();
        Assert.True(Host.QuitRequested);
    }

    private GameDriver Launch()
    {
        var game = new GameDriver(new GameOptions { Window = (320, 180), DataFolder = data.Path }, new SimulatedClock(20));
        game.Window?.DrawEvery = 20;
        (DataManager.instance.playerData.playerAge, DataManager.instance.playerData.adConsentSet) = (30, true);
        return game;
    }

    /// <summary>Gives the names of the files whose path begins as the pattern does.</summary>
    private List<string> Harm(string pattern, bool missing)
    {
        var harmed = content.Names.Where(name => FileSystemName.MatchesSimpleExpression(pattern + "*", name)).ToList();
        foreach (var name in harmed)
        {
            if (missing)
                content.Replace(name, null);
            else
                content.CutShort(name, 30);
        }

        // Folders are dropped because the log and the popups are searched for the bare file name.
        return harmed.ConvertAll(name => Path.GetFileName(name));
    }
}
