namespace Skidvale.Game.Platform;

/// <summary>A manager that outlives scene changes. A later copy destroys its own object and does nothing else.</summary>
public abstract class KeptSingleton<T> : SceneSingleton<T> where T : KeptSingleton<T>
{
    private protected sealed override bool Claim()
    {
        if (instanceOrNull is not null)
        {
            Owner.DestroyNow();
            return false;
        }

        Owner.KeepAcrossScenes();
        return true;
    }
}
