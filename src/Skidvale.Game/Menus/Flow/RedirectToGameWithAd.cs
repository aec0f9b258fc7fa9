namespace Skidvale.Game.Menus;

/// <summary>Passes straight on to the race, with an advert if one is due.</summary>
public sealed class RedirectToGameWithAd : Component
{
    protected override void OnFirstFrame() => MobileAdsManager.instance.LoadScene(SceneNames.Game, force: false);
}
