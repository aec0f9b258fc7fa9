namespace Skidvale.Engine.Content;

/// <summary>Tells the game of the content files that let it down, so that it can tell the player.</summary>
public static class ContentFaults
{
    private static readonly HashSet<string> Known = [];

    /// <summary>Raised once for each file that the game goes on without, such as a sound that stays silent.</summary>
    public static event Action<ContentException>? Bypassed;

    /// <summary>Raised when a file has cut short a scene's builder, a component, a routine or a button's work.</summary>
    public static event Action<ContentException>? Interrupted;

    /// <summary>For whoever has found a way to do without the file. Logs an error the first time.</summary>
    public static void Bypass(ContentException fault)
    {
        if (!Known.Add(fault.File))
            return;

        Log.Error(fault.Message);
        Bypassed?.Invoke(fault);
    }

    internal static void Interrupt(ContentException fault) => Interrupted?.Invoke(fault);

    internal static void Reset() => Known.Clear();
}
