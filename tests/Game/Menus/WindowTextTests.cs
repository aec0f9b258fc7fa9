/*
 * Looks for clipped words in the windows that cover a scene, and for key names that are
 * untranslated or overlap. A test opens a window and calls Look, which switches through the
 * languages and adds what does not fit to one shared list; the list is asserted empty at the end.
 * StartRace goes through the windows before a race and can call Look at each. Buttons are found by
 * name, so the language Look leaves selected does not disturb the clicks that follow.
 */
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

/// <summary>The windows that open over a scene. Each screen's own tests look at the rest.</summary>
public sealed class WindowTextTests : IDisposable
{
    private readonly GameDriver game = new();
    /// <summary>
    /// Only added to while a test runs, so a failure shows the misfits of all the windows and
    /// languages it visited.
    /// </summary>
    private readonly List<string> clipped = [];

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game already exists when its
    /// window is resized.
    /// </summary>
    public WindowTextTests() => Screen.Resize(1024, 768);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_windows_of_a_race_fit_their_words_in_every_language()
    {
        // The lambda is needed because Look has an optional parameter, and a method with one does
        // not convert to a plain Action by name.
        StartRace(() => Look());
        foreach (var button in "pause editControls done".Split(' '))
        {
            game.Until(() => game.CanClick(button), button);
            Look();
            game.Click(button);
        }

        // After "done" the race runs again, so Escape opens one more window. The check for its
        // quit button makes sure that this is what Look examines.
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("quit"));
        Look();
        Assert.Empty(clipped);
    }

    [Fact]
    public void The_advert_the_age_question_and_the_longest_messages_fit_in_every_language()
    {
        MobileAdsManager.instance.ShowRewardedAd(_ => { });
        Look();
        game.Click("skip");

        game.Press(Hands.Mouse, "garage", SceneNames.Garage);
        Look();
        // Passed as an action so that the message is shown again after each language change, with
        // its words taken from the language just selected.
        Look(() => PopupManager.instance.ShowYesNo("userAdConsent", null, null, "personalized", "random", translate: true));
        string[] longest = ["saveUnreadable", "saveFailed", "saveInUse", "levelDamaged", "restartToApplyGraphics", "noMoreNos"];
        foreach (var key in longest)
            Look(() => PopupManager.instance.ShowOk(key, translate: true));

        Assert.Empty(clipped);
    }

    [Fact]
    public void The_keys_named_by_words_are_named_in_every_language_and_their_caps_keep_apart()
    {
        StartRace();
        foreach (var language in LanguageInfo.languages)
        {
            MultiLang.instance.SelectLanguage(language.id);
            game.Frames(1);
            // The expected words come from the language's own text file, keyed by text name, so
            // the test holds no translations itself.
            var names = Resources.RequireJson<LanguageText>($"lang/{language.languageEN}").traductions
                .ToDictionary(text => text.name, text => text.translation);
            foreach (var (control, key) in ((string, string)[])[("handbrake", "keySpace"), ("nos", "keyShift")])
            {
                // Hidden labels are included, since a key name may be on the screen's controls
                // without being visible at the moment.
                var word = Scene.FindAll<TextTraduction>(includeInactive: true).Where(label => label.textId == key).ToList();
                Assert.All(word, label => Assert.Equal(names[key], label.Require<Label>().Text));
                // The check before this one would pass on an empty list. This one demands at least
                // one such label on the control itself.
                Assert.Contains(word, label => label.GetInParents<Toucheable>()?.Owner.Name == control);
            }

            var caps = Scene.FindAll<Toucheable>().Where(control => control.Owner.Name is "handbrake" or "nos").Select(CapOf).ToList();
            Assert.Equal(2, caps.Count);
            // The caps are apart when their common area has no width. Long words are the risk, so
            // this is checked for every language.
            Assert.True(caps[0].Intersection(caps[1]).Size.X <= 0, $"{language.languageEN}: {caps[0]} meets {caps[1]}.");
        }

        static Rect CapOf(Toucheable control) => control.Owner.Transform.Children
            .Select(child => child.Owner).Single(child => child.Name == "key").Require<UiRect>().ScreenBounds;
    }

    /// <summary>Clicks through the windows before a race until it starts, doing <paramref name="atEach"/> as each opens.</summary>
    private void StartRace(Action? atEach = null)
    {
        // Comes before the scene is loaded, so the race has a car to start with.
        OwnACar();
        LevelManager.instance.SelectRandomWorldAndLevel();
        Scene.Load(SceneNames.Game);
        foreach (var button in "next next gotIt play".Split(' '))
        {
            game.Until(() => game.CanClick(button), button);
            // Runs once the button can be clicked and before it is, while the window is still
            // open. The loop then leaves the race about to start, and the wait below holds until
            // it has.
            atEach?.Invoke();
            game.Click(button);
        }

        game.Until(() => GlobalTimeManager.instance.started, "the start");
    }

    /// <summary>
    /// Waits once for an opening window to settle, then goes through the languages. The order
    /// inside the loop matters: select the language, show the window, let one frame lay it out, and
    /// only then measure.
    /// </summary>
    private void Look(Action? show = null)
    {
        game.Wait(0.4f);
        foreach (var language in LanguageInfo.languages)
        {
            MultiLang.instance.SelectLanguage(language.id);
            show?.Invoke();
            game.Frames(1);
            clipped.AddRange(ClippedTexts());
        }
    }
}
