namespace Skidvale.Engine.Physics;

/// <summary>Delivers a collider's news to the components on its object and on its body's.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> deliver)
    {
        var bodyObject = collider.Body?.Owner;
        Tell(collider.Owner, news, deliver);
        if (bodyObject is not null && bodyObject != collider.Owner)
            Tell(bodyObject, news, deliver);
    }

    private static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> deliver)
    {
        // By index, because a listener may add or remove components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener listener)
            {
                try
                {
                    deliver(listener, news);
                }
                catch (Exception exception)
                {
                    Log.Error($"{listener} failed as {typeof(TListener).Name}.", exception);
                }
            }
        }
    }
}
