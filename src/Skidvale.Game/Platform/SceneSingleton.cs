namespace Skidvale.Game.Platform;

/// <summary>A manager of which a scene has one. The latest created is the instance, until it is destroyed.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? latest;

    public static T instance => instanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public static T? instanceOrNull => latest.Live;

    /// <summary>The creation step, with <see cref="instance"/> already set.</summary>
    protected virtual void OnInstanceCreate() { }

    /// <summary>Only for a component that became the instance.</summary>
    protected virtual void OnInstanceDestroy() { }

    private protected virtual bool Claim() => true;

    protected sealed override void OnCreate()
    {
        if (!Claim())
            return;

        latest = (T)this;
        OnInstanceCreate();
    }

    protected sealed override void OnDestroy()
    {
        if (latest != this)
            return;

        OnInstanceDestroy();

        // Or this field would keep the whole of a finished scene in memory.
        latest = null;
    }
}
