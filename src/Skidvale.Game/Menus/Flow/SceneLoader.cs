/*
 * Gathers the scene changes that menu buttons and other menu code ask for. Nearly all end in
 * MobileAdsManager.LoadScene, through ChangeTo when no advert is forced. The way to the race first
 * checks what the player still lacks.
 */
namespace Skidvale.Game.Menus;

/// <summary>The ways out of a menu scene.</summary>
public sealed class SceneLoader : SceneSingleton<SceneLoader>
{
    private const float NoticeSeconds = 2;

    /// <summary>The notice that online races are still to come.</summary>
    public SceneObject? multiplayerEnConstruction;

    /// <summary>Where <see cref="LoadScene"/> leads.</summary>
    public string sceneName = SceneNames.Home;

    public void LoadScene() => ChangeTo(sceneName);

    public void LoadGarage() => ChangeTo(SceneNames.Garage);

    public void LoadGameIfBougthCar()
    {
        // The order matters: a player with neither car nor finished configuration is told to buy a
        // car first, and is asked the questions on a later try.
        if (!DataManager.instance.HasBougthACar())
            PopupManager.instance.ShowOk("youMustBuyCar", LoadGarage, translate: true);
        else if (!DataManager.instance.playerData.firstTimeConfigSet)
            ChangeTo(SceneNames.FirstConfig);
        else
            MobileAdsManager.instance.LoadScene(SceneNames.Game, MobileAdsManager.instance.firstTimeToday);
    }

    public void LoadMultiplayer()
    {
        if (TestDevice.IsAlpha())
            ChangeTo(Deployment.Current.InEditor ? SceneNames.FriendsOrRandom : SceneNames.NeedConnection);
        else
            MultiplayerComingSoon();
    }

    public void MultiplayerComingSoon()
    {
        // Ignores a press while the notice is up. Otherwise a second press at 1.5 seconds would
        // still see the notice vanish at 2, by the first timer.
        if (multiplayerEnConstruction is { Active: false } notice)
        {
            notice.Active = true;
            After(NoticeSeconds, () => notice.Active = false);
        }
    }

    public void ExitGame() => Host.Quit();

    private static void ChangeTo(string scene) => MobileAdsManager.instance.LoadScene(scene, force: false);
}
