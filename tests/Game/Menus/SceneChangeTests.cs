/*
 * Checks what happens between and on top of scenes: adverts, delayed loads, pop-ups, short
 * notices, badges and menu groups. Each test gets a fresh GameDriver, which begins at the home
 * scene, and lets game time pass with Wait to land just before or after a limit. The managers are
 * shared singletons, so state is set on them directly and read back after the wait.
 */
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

public sealed class SceneChangeTests : IDisposable
{
    private readonly GameDriver game = new();

    private static MobileAdsManager Ads => MobileAdsManager.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An advert that is not forced needs both a race played and enough time since the last: 110
    /// seconds are too few and 130 enough. A forced one is shown after a single second without a
    /// race.
    /// </summary>
    [Theory]
    [InlineData(false, 130, false, false)]
    [InlineData(true, 110, false, false)]
    [InlineData(true, 130, false, true)]
    [InlineData(false, 1, true, true)]
    public void An_advert_is_shown_when_forced_or_due_and_the_scene_follows_it(bool raced, float waited, bool force, bool shown)
    {
        Ads.havePlayedGame = raced;
        game.Wait(waited);
        Ads.LoadScene(SceneNames.LapsNumber, force);
        game.Wait(1);

        // While the advert is up it can be skipped and the home scene is still active. Without an
        // advert both are false, because the next scene has already loaded.
        Assert.Equal((shown, shown), (game.CanClick("skip"), Scene.ActiveName == SceneNames.Home));
        // A shown advert clears both flags. Otherwise firstTimeToday stays true and havePlayedGame
        // keeps the value the row gave it.
        Assert.Equal((!shown, raced && !shown), (Ads.firstTimeToday, Ads.havePlayedGame));
        game.Wait(3);
        Assert.Equal(SceneNames.LapsNumber, Scene.ActiveName);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_is_rewarded_and_either_kind_puts_off_the_next_advert()
    {
        var results = new List<bool>();
        Ads.havePlayedGame = true;
        game.Wait(130);
        // The first video is skipped and must report false. The second is left alone for ten
        // seconds, reaches its end and reports true.
        Ads.ShowRewardedAd(results.Add);
        game.Press(Hands.Keyboard, "skip");
        Ads.ShowRewardedAd(results.Add);
        game.Wait(10);

        Assert.Equal([false, true], results);
        // A race and 130 seconds of waiting would have made an advert due, so the refusal comes
        // from the videos just shown.
        Assert.False(Ads.CanShowInterstitial());
        Assert.Equal("ContreLaMontre", UiFocus.Current?.Name);
    }

    [Fact]
    public void A_load_that_is_never_released_happens_once_after_twenty_seconds()
    {
        var loads = new List<string>();
        Scene.Loaded += loads.Add;
        ProgressSceneLoader.instance.PreLoadScene(SceneNames.DifficultyChoice);
        // The load must fall between 19.9 and 21.9 seconds. The count taken in between proves it
        // was not early, and the final list proves it happened once.
        game.Wait(19.9f);
        var early = loads.Count;
        game.Wait(2);
        // The event is static and would go on calling this list after the test, so the handler is
        // taken off again.
        Scene.Loaded -= loads.Add;

        Assert.Equal(0, early);
        Assert.Equal([SceneNames.DifficultyChoice], loads);
        Assert.False(ProgressSceneLoader.instance.canvas.Active);
    }

    [Fact]
    public void A_pop_up_holds_the_keys_runs_one_callback_and_gives_the_focus_back()
    {
        var answers = new List<string>();
        game.Press(Hands.Keyboard, "Cross", SceneNames.ChoixRegionMenu);
        game.Frames(2);
        PopupManager.instance.ShowYesNo("easy", () => answers.Add("yes"), () => answers.Add("no"), translate: false);
        // The back key is pressed while the question is open. The scene must not change and the
        // question must remain, as the texts and the final scene show.
        game.GoBack(Hands.Keyboard);
        Assert.Equal(["No", "Yes", "easy"], UiQuery.Texts().TakeLast(3));
        game.Press(Hands.Keyboard, "no");
        // The second pop-up has no callbacks of its own, so an answer left over from the first
        // would show up as an extra entry in the list.
        PopupManager.instance.ShowOk("again");
        game.Press(Hands.Keyboard, "ok");

        Assert.Equal(["no"], answers);
        Assert.Equal((SceneNames.ChoixRegionMenu, "Region1"), (Scene.ActiveName, UiFocus.Current?.Name));
    }

    [Fact]
    public void Online_races_are_announced_for_two_seconds_from_the_first_press()
    {
        game.ClickThrough("multiplayer");
        game.Wait(1.5f);
        game.Click("multiplayer");
        Assert.Contains("COMING SOON", UiQuery.Texts());

        // This makes 2.1 seconds since the first press but 0.6 since the second. The notice is
        // gone, so the second press did not extend it.
        game.Wait(0.6f);
        Assert.DoesNotContain("COMING SOON", UiQuery.Texts());
        Assert.Equal(SceneNames.Home, Scene.ActiveName);
    }

    [Fact]
    public void A_new_feature_keeps_its_badge_for_this_run_only()
    {
        // The feature is put in both lists. Badging empties the one in Progress, yet the second
        // replay button still gets its badge, so three buttons give two badges and "old" gets
        // none.
        Progress.newFeatures.Add("replay");
        DataManager.instance.newFeatures.Add("replay");
        var canvas = Boxes.NewCanvas("features");
        foreach (var feature in (string[])["replay", "old", "replay"])
            canvas.AddButton("ok", null).BadgedAsNew(feature);

        Assert.Equal(2, UiQuery.Texts().Count(text => text == "NEW"));
        Assert.Empty(Progress.newFeatures);
    }

    [Fact]
    public void A_menu_group_shows_one_page_and_runs_a_callback_once()
    {
        SceneObject frame = new("frame"), paint = new("paint"), rims = new("rims"), shop = new("shop");
        var manager = new SceneObject("groups").Add(new MenuGroupManager
        {
            menuGroups = [new("looks", [frame], [new("paint", [paint]), new("rims", [rims])]), new("shop", [shop], [])],
            startMenuName = "looks",
            startFirstState = "paint",
            firstTimeFirstState = "rims",
        });
        var calls = 0;
        manager.AddCallBack(() => calls++);
        game.Frames(1);
        // The first frame opens the start menu. The state named for a first time wins over the
        // usual one, so rims is shown and not paint.
        Assert.Equal([frame, rims], Shown());

        manager.ShowMenu("shop", "");
        manager.ShowState("looks", "paint");
        // Changing the state of "looks" swaps its page for paint but does not bring back its
        // frame, so shop stays open beside it.
        Assert.Equal([paint, shop], Shown());
        // The callback is used up by one run, although the menu and the state were both changed.
        Assert.Equal(1, calls);

        SceneObject[] Shown() => Array.FindAll([frame, paint, rims, shop], item => item.Active);
    }
}
