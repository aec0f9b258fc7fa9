/*
 * Takes a player from the menu into a race, once as a newcomer who must answer everything and once
 * as someone who has nothing left to answer. Press works with a single device, so a screen that
 * its focus cannot cross fails the first test.
 */
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

public sealed class FirstRaceTests
{
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void One_device_alone_gets_from_the_first_launch_into_a_race_and_sees_the_tutorial_once(Hands hands)
    {
        using var game = new GameDriver();
        game.Press(hands, "ContreLaMontre", SceneNames.ChoixRegionMenu);
        game.Press(hands, "Region1", SceneNames.ChoixLevelMenu);
        game.Press(hands, "level1", SceneNames.Garage);
        foreach (var button in "2 5 ok yes buy yes".Split(' '))
            game.Press(hands, button);
        game.Press(hands, "play", SceneNames.FirstConfig);
        // Opens one control scheme and backs out, to show that another can still be chosen.
        game.Press(hands, "accelerometreConf");
        game.GoBack(hands);
        game.Press(hands, "normalButtonsConf");
        game.Press(hands, "accelerateAutomatically");
        game.Press(hands, "yes");
        game.Press(hands, "start", SceneNames.Game);
        game.Until(() => DataManager.instance.isShowingTutorial, "the tutorial");
        Assert.True(PauseManager.gameIsPaused);
        foreach (var language in LanguageInfo.languages)
        {
            MultiLang.instance.SelectLanguage(language.id);
            // The tutorial is still on screen and the game paused, so its own texts are what gets
            // measured.
            Assert.Empty(ClippedTexts());
        }

        foreach (var button in (string[])["next", "next", "gotIt", "play"])
            game.Press(hands, button);
        game.Until(() => GlobalTimeManager.instance.started, "the start");

        var conf = Progress.parametresData.controlsData.selectedConf;
        Assert.Equal((ControlConf.NORMAL_BUTTONS, true, true), (conf.confName, conf.autoAccelerate, Progress.esp));
        if (hands != Hands.Mouse)
            return;

        // Loads the race again; "play" can be clicked just if no tutorial covers the start panel.
        Scene.Load(SceneNames.Game);
        game.Frames(2);
        game.UntilStartPanel();
        game.Wait(1);
        Assert.True(game.CanClick("play"));
    }

    [Fact]
    public void A_player_who_has_answered_passes_through_with_one_scene_change()
    {
        using var game = new GameDriver();
        var loads = new List<string>();
        Scene.Loaded += loads.Add;
        Progress.firstTimeConfigSet = true;
        OwnACar();
        LevelManager.instance.SelectRandomWorldAndLevel();
        Scene.Load(SceneNames.FirstConfig);
        game.UntilScene(SceneNames.Game);
        // Runs on for a while so that a second, unwanted scene change would still be recorded.
        game.Frames(30);
        // The event is static and would otherwise keep adding to this list in later tests.
        Scene.Loaded -= loads.Add;

        Assert.Equal([SceneNames.FirstConfig, SceneNames.Game], loads);
    }
}
