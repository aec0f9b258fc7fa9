/*
 * Starts from the menu's first frame and leads through two yes/no popups. Either answer to the
 * first goes through FollowUp, which records it, saves, waits a quarter of a second and then asks
 * the second question, whose yes opens the store page or a mail to support. The flag rateUsAsked
 * in the player's data stops the prompt from starting by itself a second time.
 */
using System.Net;

namespace Skidvale.Game.Garage;

/// <summary>Asks a returning player, once, whether they like the game, and leads them to the store page or to support.</summary>
public sealed class RateUs : KeptSingleton<RateUs>
{
    private const int FirstLaunchToAsk = 4;
    private const float PauseBetweenQuestions = 0.25f;

    /// <summary>Keeps the menu out of reach between the two questions.</summary>
    public required SceneObject cache;

    private static PlayerData player => DataManager.instance.playerData;

    public void ShowDoYouLikeTheGame() =>
        PopupManager.instance.ShowYesNo("doYouLikeTheGame", ShowRateUs, ShowTellWhatsWrong, translate: true);

    public static void DoRateUs()
    {
        if (Deployment.Current.StorePage != "")
            Device.Current.OpenUrl(Deployment.Current.StorePage);
    }

    public static void DoTellWhatsWrong() => SendEmail();

    public static void SendEmail()
    {
        // The blanks have to reach the mail program as %20: version 1.2 gives
        // "Skidvale%20-%20v.1.2".
        var (address, subject) = (Deployment.Current.SupportAddress, MyEscapeURL("Skidvale - v." + player.currentGameVersion));
        if (address != "")
            Device.Current.OpenUrl($"mailto:{address}?subject={subject}");
    }

    protected override void OnInstanceCreate() => cache.Active = false;

    protected override void OnFirstFrame()
    {
        // With three launches counted nothing happens; the fourth is the first that can ask.
        if (player.rateUsAsked || player.nbOfTimesPlayed < FirstLaunchToAsk)
            return;

        // Set before the question opens; the Save in FollowUp then writes it together with the
        // answer.
        player.rateUsAsked = true;
        ShowDoYouLikeTheGame();
    }

    /// <summary>Mail programs do not read "+" as a blank.</summary>
    private static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private void ShowRateUs() => FollowUp(likesTheGame: true, "rateUs", DoRateUs);

    private void ShowTellWhatsWrong() => FollowUp(likesTheGame: false, "tellWhatsWrong", DoTellWhatsWrong);

    private void FollowUp(bool likesTheGame, string question, Action onYes)
    {
        player.doLikeTheGame = likesTheGame;
        DataManager.instance.Save();
        cache.Active = likesTheGame;
        After(Wait.RealSeconds(PauseBetweenQuestions), () =>
        {
            cache.Active = false;
            PopupManager.instance.ShowYesNo(question, onYes, null, translate: true);
        });
    }
}
