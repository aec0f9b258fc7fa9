namespace Skidvale.Game.Platform;

/// <summary>Stands in for an advertising service with a card that shows for a few seconds. It uses no network.</summary>
public sealed class PlaceholderAdverts : Component, IAdvertService
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    public required SceneObject card;

    /// <summary>The line that says what skipping forfeits.</summary>
    public required SceneObject rewardHint;

    public required Image progress;
    public required Label countdown;

    private Action<string, AdvertResult>? ended;
    private string? showing;
    private float elapsed;
    private SceneObject? focusBefore;

    public void Initialize(string gameId, bool testMode, Action<string, AdvertResult> ended) => this.ended = ended;

    public bool IsReady(string placement) => ended != null;

    public void Show(string placement)
    {
        // Whoever waits for an advert that this one replaces must still hear of its end.
        if (showing != placement)
        {
            End(AdvertResult.Failed);
            focusBefore = UiFocus.Current;
        }

        showing = placement;
        elapsed = 0;
        rewardHint.Active = placement == IAdvertService.Rewarded;
        card.Active = true;
    }

    public void Skip() => End(AdvertResult.Skipped);

    protected override void OnFrame()
    {
        if (showing == null)
            return;

        var length = showing == IAdvertService.Rewarded ? RewardedSeconds : InterstitialSeconds;
        elapsed += Time.RealDelta;
        progress.FillAmount = 1 - elapsed / length;
        countdown.SetNumber(Scalar.CeilToInt(length - elapsed));
        if (elapsed >= length)
            End(AdvertResult.Finished);
    }

    private void End(AdvertResult result)
    {
        if (showing is { } placement)
        {
            showing = null;
            card.Active = false;
            UiFocus.Current = focusBefore;
            ended?.Invoke(placement, result);
        }
    }
}
