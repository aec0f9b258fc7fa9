/*
 * Covers the questions that stand between the player and the game: age, then consent to
 * personalised ads, and on a later launch the rating. The tests answer them with different
 * devices, leave them open or try to back out, and check both the stored answers and whether the
 * buttons behind can be clicked.
 */
using Skidvale.Tests.Game.Menus;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Garage;

public sealed class PromptTests
{
    [Fact]
    public void The_age_keypad_takes_three_digits_and_lets_on_from_four_years()
    {
        using var game = new GameDriver();
        game.Press(Hands.Mouse, "garage", SceneNames.Garage);
        (string Keys, string Shown, bool CanGoOn)[] steps =
            [("0 3", "3", false), ("X", "--", false), ("0 4", "4", true), ("1 2 3", "412", true)];
        foreach (var (keys, shown, canGoOn) in steps)
        {
            game.PressAll(keys);
            Assert.Equal((shown, canGoOn), (AgeChecker.instance.ageText.Text, game.CanClick("ok")));
            Assert.False(game.CanClick("buy"));
        }

        // Backspace clears the whole entry. Had it taken one digit off 412, then 1 and 7 would
        // give 411 and not 17.
        game.Tap(Key.Backspace);
        game.Tap(Key.Digit1);
        game.Tap(Key.Digit7);
        game.Tap(Key.Return);
        Assert.Equal(17, Progress.playerAge);

        // Leaving without an answer brings the consent back, but not the keypad.
        PopupManager.instance.popupCanvas.Active = false;
        Scene.Load(SceneNames.Garage);
        game.Frames(5);
        // This "yes" answers the consent, so it would find no button if the keypad came first
        // again.
        game.PressAll("yes");
        Assert.True(Progress is { adConsentSet: true, showPersonalizedAds: true } && game.CanClick("buy"));
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void The_back_key_never_leaves_the_player_stuck_in_a_question(Hands hands)
    {
        using var game = new GameDriver();
        game.Press(hands, "garage", SceneNames.Garage);
        // Going back must leave the keypad open, as the next keys are typed into it; the same
        // holds for the consent below.
        game.GoBack(hands);
        game.PressAll("9 X 8 ok", hands);
        game.GoBack(hands);
        game.PressAll("no buy yes", hands);
        Assert.True(Progress is { playerAge: 8, adConsentSet: true, showPersonalizedAds: false } && game.CanClick("play"));
    }

    [Theory]
    [InlineData("yes", "https://store.example/skidvale")]
    [InlineData("no", "mailto:help@example.com?subject=Skidvale%20-%20v.1.2")]
    public void The_rating_is_asked_for_on_the_fourth_launch_only(string answer, string link)
    {
        using var folder = new ScratchFolder();
        var opened = new List<string>();
        // The launches share a folder, so their count carries over, and the fifth shows that the
        // question does not return.
        for (var launch = 1; launch <= 5; launch++)
        {
            using var game = new GameDriver(new GameOptions { DataFolder = folder.Path, AppVersion = "1.2" });
            game.Wait(0.3f);
            Assert.Equal(launch == 4, game.CanClick("yes"));
            if (launch != 4)
                continue;

            // Links are collected here in place of being opened.
            Device.Current.OpenUrl = opened.Add;
            // With no store page or address, the two calls below must open nothing; otherwise the
            // final list would hold more than one link.
            Deployment.Current = Deployment.Current with { StorePage = "", SupportAddress = "" };
            RateUs.DoRateUs();
            RateUs.SendEmail();
            Deployment.Current = Deployment.Current with
            {
                StorePage = "https://store.example/skidvale",
                SupportAddress = "help@example.com",
            };
            // The first press says whether the player likes the game, and the second agrees to the
            // store page or the mail.
            game.PressAll($"{answer} yes");
            Assert.Equal(answer == "yes", Progress.doLikeTheGame);
            Assert.True(game.CanClick("garage"));
        }

        Assert.Equal([link], opened);
    }
}
