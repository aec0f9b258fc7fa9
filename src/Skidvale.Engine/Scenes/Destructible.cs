namespace Skidvale.Engine.Scenes;

/// <summary>The one way to read a reference that may have outlived its target.</summary>
public static class Destructible
{
    extension<T>(T? target) where T : class, IDestructible
    {
        /// <summary>The target, or null when there is none or it has been destroyed.</summary>
        public T? Live => target is { IsDestroyed: false } ? target : null;
    }
}
