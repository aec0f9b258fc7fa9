namespace Skidvale.Game.Platform;

/// <summary>What the game asks of an advertising service.</summary>
public interface IAdvertService
{
    /// <summary>The placement shown between scenes.</summary>
    const string Interstitial = "video";

    /// <summary>The placement that the player chooses to watch for a reward.</summary>
    const string Rewarded = "rewardedVideo";

    /// <summary>No placement is ready before this. <paramref name="ended"/> gets each advert's placement and result.</summary>
    void Initialize(string gameId, bool testMode, Action<string, AdvertResult> ended);

    bool IsReady(string placement);

    void Show(string placement = Interstitial);
}
