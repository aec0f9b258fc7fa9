namespace Skidvale.Engine.Ui;

/// <summary>Finds and calls the enabled components that listen for a kind of event.</summary>
internal static class Listeners
{
    /// <summary>The nearest object, from this one upward, with a listener.</summary>
    public static SceneObject? Find<T>(SceneObject? start)
    {
        while (start != null && !AreOn<T>(start))
            start = start.Transform.Parent?.Owner;

        return start;
    }

    public static bool AreOn<T>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T)
                return true;
        }

        return false;
    }

    public static void Tell<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
    {
        for (var i = 0; i < target?.Live?.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T listener)
                Guard(call, listener, pointer);
        }
    }

    /// <summary>Runs a handler. One that throws is logged, as a component's would be, and the game goes on.</summary>
    public static void Guard<T, TArgument>(Action<T, TArgument> call, T listener, TArgument argument)
    {
        try
        {
            call(listener, argument);
        }
        catch (Exception exception)
        {
            Log.Error($"{listener} failed to handle input.", exception);
        }
    }
}
