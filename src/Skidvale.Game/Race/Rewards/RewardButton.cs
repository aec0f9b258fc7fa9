/*
 * Keeps a rewarded-video button in step with the supply of videos and pays out once one has been
 * watched. While the component is enabled, CheckAvailability polls and switches the buttons and
 * their cover. ShowVideo hands DoReward to the ad manager as a callback, and only a watched video
 * changes the player's data.
 */
namespace Skidvale.Game.Race;

/// <summary>Gives nitro or coins for watching a video.</summary>
public sealed class RewardButton : Component
{
    /// <summary>
    /// Seconds between polls, so the buttons can lag behind the real state by up to half a second.
    /// </summary>
    private const float AvailabilityPeriod = 0.5f;

    public required RewardType rewardType;
    public required int quantite;

    /// <summary>Usable only while a video is ready.</summary>
    public required Button[] myButtons;

    /// <summary>Shown while none is.</summary>
    public SceneObject? cacheBouton;

    private Routine? availabilityCheck;

    public enum RewardType
    {
        NOS,
        PIECES,
    }

    public void ShowVideo() => MobileAdsManager.instance.ShowRewardedAd(DoReward);

    protected override void OnEnable()
    {
        // Enabling again must not leave two polling loops running.
        availabilityCheck?.Stop();
        availabilityCheck = Run(CheckAvailability());
    }

    private IEnumerator<Wait> CheckAvailability()
    {
        while (true)
        {
            var ready = AdsMonetization.instance.VideoIsReady();
            cacheBouton?.Active = !ready;
            foreach (var button in myButtons)
                button.Interactable = ready;

            yield return Wait.RealSeconds(AvailabilityPeriod);
        }
    }

    private void DoReward(bool watched)
    {
        if (!watched)
        {
            PopupManager.instance.ShowOk("rewardAborted", translate: true);
            return;
        }

        var player = DataManager.instance.playerData;
        // Any type other than NOS pays coins.
        if (rewardType == RewardType.NOS)
            player.nosAmount += quantite;
        else
            player.playerMoney += quantite;

        // The reward is stored before the popup opens, so it doesn't depend on the player closing
        // it.
        DataManager.instance.Save();
        var texts = MultiLang.instance;
        var suffix = texts.getText(rewardType == RewardType.NOS ? "winNosSuffix" : "winCoinsSuffix");
        PopupManager.instance.ShowOk($"{texts.getText("winRewardPrefix")} {quantite} {suffix}");
    }
}
