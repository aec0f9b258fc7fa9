/*
 * Passes advert requests to the service and hands each outcome back to whoever asked. A show
 * method stores its caller's callback before starting the advert; OnAdvertEnded, registered on the
 * first frame, later picks the callback by placement.
 */
namespace Skidvale.Game.Garage;

/// <summary>The only part of the game that talks to the advert service.</summary>
public sealed class AdsMonetization : KeptSingleton<AdsMonetization>
{
    public required IAdvertService service;
    public bool testMode;

    /// <summary>
    /// One slot per kind: a new request replaces the callback of the one before.
    /// </summary>
    private Action<bool>? OnRewardComplete;
    private Action<bool>? OnInterstitialComplete;

    public bool InterstitialIsReady() => service.IsReady(IAdvertService.Interstitial);

    public bool VideoIsReady() => service.IsReady(IAdvertService.Rewarded);

    public void ShowInterstitial(Action<bool> callback)
    {
        OnInterstitialComplete = callback;
        service.Show();
    }

    public void DisplayRewardedVideo(Action<bool> callback)
    {
        OnRewardComplete = callback;
        service.Show(IAdvertService.Rewarded);
    }

    protected override void OnFirstFrame() => service.Initialize(Deployment.Current.AdvertGameId, testMode, OnAdvertEnded);

    private void OnAdvertEnded(string placement, AdvertResult result)
    {
        if (placement != IAdvertService.Rewarded)
        {
            // The result is ignored, so a skipped or failed advert also gives true and the scene
            // change waiting on this callback goes on.
            OnInterstitialComplete?.Invoke(true);
            return;
        }

        Log.Warning(result switch
        {
            AdvertResult.Finished => "Received 1000.",
            AdvertResult.Skipped => "Did not recieved nothing.",
            _ => "The ad did not finish due to  an error.",
        });
        OnRewardComplete?.Invoke(result == AdvertResult.Finished);
    }
}
