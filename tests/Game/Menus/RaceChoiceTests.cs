/*
 * Drives the menus that lead from the home screen to a race and checks what they choose, show and
 * load. A test starts a game with GameDriver, sets up progress and choices through the shared
 * Progress and LevelManager objects, and then presses buttons by name. That setup has to follow
 * the driver and come before the clicks it is meant to influence. Waiting for a scene by name
 * keeps a test in step with the game before it looks at texts, focus or the log.
 */
using System.Text.RegularExpressions;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

public sealed class RaceChoiceTests
{
    /// <summary>
    /// Walks the whole path forwards and backwards with one kind of input, so a screen that cannot
    /// be left or entered with that device stops the test there.
    /// </summary>
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void One_device_alone_goes_through_the_menus_and_back(Hands hands)
    {
        using var game = new GameDriver();
        // Level names count from one and the array from zero, so index 5 is level6. It is unlocked
        // by hand while level2 stays locked, which the check below on level2 relies on.
        Progress.crossData.worldDatas[0].levelDatas[5].locked = false;
        // With this set, the path ends in BeforePlay. The walk must also clear it, which is
        // checked further down.
        LevelManager.instance.justSelectedCar = true;
        game.Press(hands, "Cross", SceneNames.ChoixRegionMenu);
        game.Press(hands, "Region1", SceneNames.ChoixLevelMenu);
        Assert.False(game.CanClick("level2"));
        game.Press(hands, "level6", SceneNames.LapsNumber);
        game.Press(hands, "laps3", SceneNames.DifficultyChoice);
        game.Press(hands, "hard", SceneNames.BeforePlay);

        var choice = LevelManager.instance;
        Assert.Equal((5, 3), (choice.levelDataIndex, choice.selectedLevelData.laps));
        Assert.Equal(LevelManager.DifficultyLevel.HARD, choice.difficultyLevel);
        Assert.True(choice.readyToLaunchGame && !choice.justSelectedCar);

        // The scenes are listed in the reverse of the order in which they were entered. Waiting
        // for each one stops a second back press from landing on a screen that is still closing.
        foreach (var scene in (string[])["DifficultyChoice", "LapsNumber", "ChoixLevelMenu", "ChoixRegionMenu", "Home"])
        {
            game.GoBack(hands);
            game.UntilScene(scene);
        }

        Assert.False(choice.readyToLaunchGame);
        Assert.Equal(SceneNames.ChoixRegionMenu, InterSceneData.instance.previousScene);
    }

    /// <summary>
    /// A choice ends in the race when the player owns a car and, for Cross, is also continuing. The
    /// Cross rows differ in isContinuing alone, which moves the end from the garage to the race.
    /// </summary>
    [Theory]
    [InlineData("ContreLaMontre Region1 level1", false, false, SceneNames.Garage)]
    [InlineData("Championat Region1", false, false, SceneNames.Garage)]
    [InlineData("Championat Region1", true, false, SceneNames.Game)]
    [InlineData("Cross Region1 level1 laps1 easy", true, false, SceneNames.Garage)]
    [InlineData("Cross Region1 level1 laps1 easy", true, true, SceneNames.Game)]
    public void A_choice_ends_in_the_garage_or_the_race(string clicks, bool ownsACar, bool isContinuing, string scene)
    {
        using var game = new GameDriver();
        if (ownsACar)
            OwnACar();
        LevelManager.instance.isContinuing = isContinuing;
        game.ClickThrough(clicks.Split(' '));

        // The flag must be set exactly when the path stops at the garage, because the race is then
        // still to be launched. The isContinuing flag must be used up in both cases.
        Assert.Equal(scene == SceneNames.Garage, LevelManager.instance.readyToLaunchGame);
        Assert.False(LevelManager.instance.isContinuing);
        game.UntilScene(scene);
    }

    [Fact]
    public void A_record_is_shown_with_the_laps_it_was_set_over_and_opens_the_next_level()
    {
        using var game = new GameDriver();
        var level = Progress.crossData.worldDatas[0].levelDatas[0];
        // Places count from zero here: place 1 is shown as "2 nd" and earns two yellow stars.
        SetResult(level, place: 1);
        (level.lapsOnRecord, level.laps, level.difficultyLevel) = (3, 1, "HARD");
        game.ClickThrough("Cross", "Region1");
        game.UntilScene(SceneNames.ChoixLevelMenu);
        game.Frames(2);

        Assert.EndsWith("2 nd BEST: 1:05:432 3 laps - HARD", UiQuery.Controls().Single(control => control.Name == "level1").Text);
        Assert.Equal(2, Scene.Require<LevelItem>().selectedElementConteneur.yellowStars.Count(star => star.Active));
        // The focus waits on level2, which shows that the result on level1 has unlocked it.
        Assert.Equal("level2", UiFocus.Current?.Name);
    }

    [Theory]
    [InlineData("russian", true, " км")]
    [InlineData("chinese", false, " 英里")]
    [InlineData("english", false, " mi")]
    public void A_length_is_written_in_the_players_unit_and_script(string language, bool kmh, string unit)
    {
        using var game = new GameDriver();
        MultiLang.instance.SelectLanguage(LanguageInfo.GetLanguageItem(language).id);
        Progress.speedIsKmh = kmh;
        game.ClickThrough("Cross", "Region1", "level1");
        game.UntilScene(SceneNames.LapsNumber);
        game.Frames(2);

        // The pattern takes a whole text such as "4.2 km" in the row's own script: digits, a
        // point, one decimal and the unit. Six must match, so a length left in another unit or
        // language lowers the count and fails.
        Assert.Equal(6, UiQuery.Texts().Count(text => Regex.IsMatch(text, $@"^\d+\.\d{unit}$")));
    }

    [Fact]
    public void The_level_menu_reads_a_level_once_however_often_it_opens()
    {
        using var game = new GameDriver();

        // The level menu is opened twice inside the captured stretch. Debug level is asked for
        // because the check depends on the loading lines being in the log.
        var logged = LoggedLines.During(() =>
        {
            game.ClickThrough("Cross", "Region1");
            game.UntilScene(SceneNames.ChoixLevelMenu);
            game.GoBack(Hands.Mouse);
            game.ClickThrough("Region1");
            game.UntilScene(SceneNames.ChoixLevelMenu);
        }, Microsoft.Extensions.Logging.LogLevel.Debug);

        var reads = Regex.Matches(logged, @"Loading (Region1/level\d+) from").Select(read => read.Groups[1].Value).ToList();
        // The count equals the number of levels, so the first opening read them and the second
        // added nothing. Comparing with the distinct list then rules out one level read twice in
        // place of another.
        Assert.Equal(Progress.crossData.worldDatas[0].levelDatas.Length, reads.Count);
        Assert.Equal(reads.Distinct(), reads);
    }

    [Fact]
    public void No_text_is_clipped_in_any_language_or_window()
    {
        using var game = new GameDriver();
        foreach (var level in Progress.crossData.worldDatas[0].levelDatas)
        {
            SetResult(level, place: 3);
            (level.lapsOnRecord, level.difficultyLevel) = (5, "HARD");
        }

        var clipped = new List<string>();
        foreach (var language in LanguageInfo.languages)
        {
            MultiLang.instance.SelectLanguage(language.id);
            // Choosing a race clears this flag, so it is set again for each language; otherwise
            // later rounds would not reach the play button in the same way.
            LevelManager.instance.justSelectedCar = true;
            Scene.Load(SceneNames.Home);
            game.Frames(2);
            Visit("settings controls accelerometreConf volantConf leftRightConf drivingAids gamepad sound language close");
            Visit("Cross Region1 level1 laps2 normal play");
            PopupManager.instance.ClickOk();
            MobileAdsManager.instance.LoadSceneWithoutAd(SceneNames.FirstConfig);
            Visit("normalButtonsConf accelerateManually yes");
        }

        // Clipped texts are gathered over the whole tour and checked once, so a failure lists them
        // together instead of stopping at the first.
        Assert.Empty(clipped);

        void Visit(string buttons)
        {
            // Looks before each click, while the screen holding the button is still up. The Look
            // after the loop covers whatever the last click opened.
            foreach (var button in buttons.Split(' '))
            {
                game.Until(() => game.CanClick(button), button);
                Look();
                game.Click(button);
            }

            Look();
        }

        void Look()
        {
            game.Wait(0.3f);
            // The windows are 21:9, 4:3 and 16:9, so texts are squeezed both in width and in
            // height. The last size stays in force for the clicks that follow.
            foreach (var (width, height) in ((int, int)[])[(2520, 1080), (1024, 768), (960, 540)])
            {
                Screen.Resize(width, height);
                clipped.AddRange(ClippedTexts());
            }
        }
    }
}
