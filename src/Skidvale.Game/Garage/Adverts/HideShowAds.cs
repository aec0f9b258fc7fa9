namespace Skidvale.Game.Garage;

/// <summary>Takes the advert cover down when its scene starts.</summary>
public sealed class HideShowAds : Component
{
    protected override void OnFirstFrame() => MobileAdsManager.instance.HideInterstitialVisualCache();
}
