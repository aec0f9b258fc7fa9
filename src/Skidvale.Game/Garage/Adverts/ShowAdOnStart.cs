namespace Skidvale.Game.Garage;

/// <summary>Shows an advert when its scene starts, whether or not one is due.</summary>
public sealed class ShowAdOnStart : Component
{
    protected override void OnFirstFrame() => MobileAdsManager.instance.ShowInterstitial();
}
