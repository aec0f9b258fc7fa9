/*
 * Drives the workshop's menu pages as a player would, by button names, taps and drags, then checks
 * the scene, the texts or the focus that results. A new GameDriver is made for each test case and
 * disposed after it, because xUnit builds the class anew per case. Tests first open a page such as
 * "widgets", except where the bare start is itself under test, then click in an order that
 * matters, since later clicks rely on what earlier ones opened. Outcomes are read from shared game
 * state: Scene, UiFocus, UiQuery and the player's record in MenuDriving.Progress.
 */
using Skidvale.Tests.Game.Menus;

namespace Skidvale.Tests.Tools;

public sealed class MenuWorkshopTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first string is a click script split at commas, so a button whose label holds a comma
    /// can't be used here. "Waiting screen,close,Advert cover,close,Next scene" becomes five
    /// clicks, the two "close" clicks each shutting what was opened just before.
    /// </summary>
    [Theory]
    [InlineData("Cross sub-menu,chooseRegion", SceneNames.ChoixRegionMenu)]
    [InlineData("Waiting screen,close,Advert cover,close,Next scene", SceneNames.Home)]
    [InlineData("Advert on start,skip,Abandoned load,Reload,Named scene", SceneNames.Home)]
    [InlineData("Redirect to a race", SceneNames.Game)]
    public void Each_way_out_leads_to_its_scene(string clicks, string scene)
    {
        game.OpenWorkshop("scene-changes");
        game.ClickThrough(clicks.Split(','));
        game.UntilScene(scene);
    }

    [Fact]
    public void The_back_key_quits_only_where_a_scene_asks_for_that()
    {
        // This press comes before the page is opened and must leave the flag down; otherwise the
        // true result further on could be a leftover of this press.
        game.Tap(Key.Escape);
        Assert.False(Host.QuitRequested);

        game.OpenWorkshop("scene-changes");
        game.ClickThrough("Back key quits");
        game.Tap(Key.Escape);
        Assert.True(Host.QuitRequested && Scene.FindObject("black screen") is { Active: true });
    }

    [Fact]
    public void A_reset_takes_up_the_language_of_the_player_record()
    {
        game.OpenWorkshop("widgets");
        // Writing to the record alone is not what the test expects to change the texts; the click
        // on the reset must carry German from there into both the labels and MultiLang.
        LanguageInfo.CopyLangItem(MenuDriving.Progress.languageItem, LanguageInfo.GetIdOfCode("de"));
        game.ClickThrough("Reset the language");

        Assert.Contains("LENKRAD", UiQuery.Texts());
        Assert.Equal("SCHLIESSEN", MultiLang.instance.getText("close", MultiLang.PhraseType.UPPERCASE));
    }

    [Fact]
    public void Tutorials_press_their_buttons_in_turn_and_one_on_a_click_shows_once()
    {
        game.OpenWorkshop("widgets");
        // The two "hole" clicks press First and then Second. The last click asks for the tutorial
        // again after "gotIt" has closed it, so a "gotIt" that can still be clicked would mean it
        // was shown twice.
        game.ClickThrough("Step tutorial", "hole", "hole", "Tutorial on click", "gotIt", "Tutorial on click");

        Assert.Contains("Pressed: First Second", UiQuery.Texts());
        Assert.False(game.CanClick("gotIt"));
        Assert.Equal(["workshop"], MenuDriving.Progress.tutorialsDone);
    }

    [Fact]
    public void The_focus_goes_to_the_highest_panel_and_to_the_first_neighbour_shown()
    {
        game.OpenWorkshop("widgets");
        // The first neighbour is reached while it is shown; the click in between takes it away,
        // and the same key press must then land on the fallback.
        Assert.Equal("Preferred", RightOfFrom());
        game.ClickThrough("Preferred neighbour");
        Assert.Equal("Fallback", RightOfFrom());

        game.ClickThrough("Panel 2", "Panel 1");
        Assert.Equal("In panel 2", UiFocus.Current?.Name);
        game.ClickThrough("Panel 2");
        Assert.Equal("In panel 1", UiFocus.Current?.Name);

        // Starts from "From" on each call, because the preceding call has moved the focus to a
        // neighbour.
        string? RightOfFrom()
        {
            game.ClickThrough("From");
            Assert.Contains("focused", UiQuery.Texts());
            game.Tap(Key.Right);
            return UiFocus.Current?.Name;
        }
    }

    [Fact]
    public void The_small_components_do_their_work()
    {
        game.OpenWorkshop("widgets");
        // Looked up once and kept, so that the bounds before and after the click belong to the
        // same rectangle.
        var scaled = Scene.FindAll<UiRect>().Single(rect => rect.Owner.Name == "scaled");
        var before = scaled.ScreenBounds;
        game.ClickThrough("capot", "Read the options", "Negative cell size", "Scales to sizes", "Suspended");
        game.ClickThrough("leftRightConf", "volantConf");
        UiSystem.Draw();

        Assert.True(game.CanClick("far") && !game.CanClick("capot"));
        Assert.True(game.CanClick("leftRightConf") && !game.CanClick("volantConf"));
        Assert.Equal(2.6f, Scene.Require<Slider>().Value);
        Assert.Equal(1, Scene.Require<CustomUi>().GridCellSize);
        // Bounds on the screen must stay as they were while the size becomes 200 by 80: the scale
        // is turned into size without a visible change.
        Assert.Equal((before, new Vector2(200, 80)), (scaled.ScreenBounds, scaled.Size));
        Assert.Superset(new HashSet<string> { "1.51", "Game paused" }, UiQuery.Texts().ToHashSet());
    }

    [Theory]
    [InlineData("fling6", "fling8")]
    [InlineData("drag3", "drag5")]
    public void With_a_gamepad_a_dragged_list_settles_on_the_item_nearest_the_mark(string pressed, string settled)
    {
        game.OpenWorkshop("scrolling");
        // Reported before the positions are measured and the drag begins, as settling on an item
        // is expected with a gamepad.
        Gamepad.ReportConnection(true);
        var mark = Centre("mark").X;
        var start = Centre(pressed);
        // Aims 30 units past the mark, so that letting go exactly on it can't pass for settling.
        // With the mark at 400 and the wanted item at 700 the pointer moves by -270, which leaves
        // the item at 430 if the list follows the pointer one to one.
        var end = start + Vector2.UnitX * (mark - Centre(settled).X + 30);
        game.Point(start, down: true);
        // A stop a tenth of the way makes the gesture a press followed by two moves rather than a
        // single jump to the end.
        game.Point(start.LerpTo(end, 0.1f), down: true);
        game.Point(end, down: true);
        game.Point(end, down: false);
        game.Wait(1.5f);

        Assert.Equal(settled, UiFocus.Current?.Name);
        Assert.Equal(mark, Centre(settled).X, 1f);
    }

    [Fact]
    public void A_child_is_brought_to_the_middle_and_a_held_list_keeps_near_its_start()
    {
        game.OpenWorkshop("scrolling");
        game.ClickThrough("Centre the seventh", "held2", "Count the items");

        Assert.Equal(Centre("mark").X, Centre("drag7").X, 1f);
        Assert.Equal(0.1f, Scene.Require<ScrollToSelected>().Require<ScrollView>().Progress, 0.01f);
        Assert.Contains("12 shown", UiQuery.Texts());
    }

    /// <summary>
    /// Reads the bounds anew at each call, so a value taken before a drag or a wait goes stale.
    /// Single throws if no rectangle or more than one bears the name.
    /// </summary>
    private static Vector2 Centre(string name) =>
        Scene.FindAll<UiRect>().Single(rect => rect.Owner.Name == name).ScreenBounds.Centre;
}
