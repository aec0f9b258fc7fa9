namespace Skidvale.Game.Garage;

/// <summary>Asks once whether adverts may be personalised, and records the answer.</summary>
public static class InitializeAds
{
    private static PlayerData player => DataManager.instance.playerData;

    public static void InitUserConsent()
    {
        if (!player.adConsentSet)
            PopupManager.instance.ShowYesNo("userAdConsent", ConsentYes, ConsentNo, "personalized", "random", translate: true);
    }

    public static void ConsentYes() => RecordConsent(personalised: true);

    public static void ConsentNo() => RecordConsent(personalised: false);

    /// <summary>The record notes only that the question was answered, not how.</summary>
    public static void DoSellMyInfos()
    {
        player.sellMyInfoSet = true;
        DataManager.instance.Save();
    }

    public static void DoNotSellMyInfos() => DoSellMyInfos();

    private static void RecordConsent(bool personalised)
    {
        (player.adConsentSet, player.showPersonalizedAds) = (true, personalised);
        DataManager.instance.Save();
    }
}
