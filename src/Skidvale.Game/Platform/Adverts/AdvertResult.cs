namespace Skidvale.Game.Platform;

/// <summary>How an advert ended.</summary>
public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}
