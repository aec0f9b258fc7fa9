namespace Skidvale.Game.Garage;

/// <summary>The game's one way to change scene, which shows an advert first when one is due, and the rewarded videos.</summary>
public sealed class MobileAdsManager : KeptSingleton<MobileAdsManager>
{
    /// <summary>The least time between two adverts that are not forced, in seconds.</summary>
    public float timeToWait = 120;

    /// <summary>Set when a stage has been built, and cleared by the next advert between scenes.</summary>
    public bool havePlayedGame;

    /// <summary>A cover that a scene may put up behind an advert.</summary>
    public SceneObject? cache;

    private float lastTimeShownAd;

    /// <summary>True until the first advert between scenes of this run.</summary>
    public bool firstTimeToday { get; private set; } = true;

    /// <param name="force">Shows an advert, if one is ready, even when none is due.</param>
    public void LoadScene(string sceneName, bool force)
    {
        if (!force && !CanShowInterstitial())
        {
            LoadSceneWithoutAd(sceneName);
            return;
        }

        ProgressSceneLoader.instance.PreLoadScene(sceneName);
        ProgressSceneLoader.instance.HideCarre(true);
        ShowInterstitial();
    }

    public void LoadSceneWithoutAd(string sceneName)
    {
        ProgressSceneLoader.instance.PreLoadScene(sceneName);
        ProgressSceneLoader.instance.LoadScene();
    }

    public bool CanShowInterstitial() => havePlayedGame && Time.Now - lastTimeShownAd > timeToWait;

    /// <summary>Shows an advert if one is ready. A scene change that is waiting goes on after it, or at once.</summary>
    public void ShowInterstitial()
    {
        if (!AdsMonetization.instance.InterstitialIsReady())
        {
            ProgressSceneLoader.instance.LoadScene();
            return;
        }

        firstTimeToday = false;
        AdsMonetization.instance.ShowInterstitial(OnInterstitialCompleteCallback);
        lastTimeShownAd = Time.Now;
        havePlayedGame = false;
    }

    /// <summary>The callback gets true only when the video was watched to its end.</summary>
    public void ShowRewardedAd(Action<bool> callback)
    {
        if (!AdsMonetization.instance.VideoIsReady())
        {
            callback(false);
            Log.Info("Rewarded ad is not ready yet");
            return;
        }

        AdsMonetization.instance.DisplayRewardedVideo(callback);
        lastTimeShownAd = Time.Now;
    }

    public void HideInterstitialVisualCache() => cache.Live?.Active = false;

    private static void OnInterstitialCompleteCallback(bool completed) => ProgressSceneLoader.instance.LoadScene();
}
