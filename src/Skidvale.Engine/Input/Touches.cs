using System.Runtime.InteropServices;

namespace Skidvale.Engine.Input;

/// <summary>
/// The fingers on the screen, the mouse's left button among them. Every finger is seen to begin in one frame and to end in
/// a later one, however short the tap.
/// </summary>
public static class Touches
{
    /// <summary>The finger that the mouse plays. Real ones count from 1.</summary>
    public const int MouseFinger = 0;

    private static readonly List<Touch> Current = [];
    private static readonly List<(int Finger, Vector2 Position, bool Down)> Reports = [];
    private static readonly HashSet<int> Postponed = [];

    /// <summary>Oldest first, those that ended in this frame included.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);

    public static Touch? Find(int finger) => IndexOf(finger) is var index and >= 0 ? Current[index] : null;

    /// <summary>A finger came down, moved while down, or was lifted.</summary>
    public static void Report(int finger, Vector2 position, bool down) => Reports.Add((finger, position, down));

    internal static void ReleaseAll()
    {
        foreach (var touch in Current)
            Report(touch.Finger, touch.Position, down: false);
    }

    internal static void BeginFrame()
    {
        Current.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        Postponed.Clear();
        Reports.RemoveAll(static report => TryApply(report.Finger, report.Position, report.Down));
    }

    internal static void Reset()
    {
        Current.Clear();
        Reports.Clear();
    }

    private static bool TryApply(int finger, Vector2 position, bool down)
    {
        if (Postponed.Contains(finger))
            return false;

        var index = IndexOf(finger);
        if (index < 0)
        {
            if (down)
                Current.Add(new Touch(finger, TouchPhase.Began, position));
        }
        else
        {
            var before = Current[index];
            var phase = !down ? TouchPhase.Ended : position == before.Position ? before.Phase : TouchPhase.Moved;
            Current[index] = before with
            {
                Phase = phase,
                Position = position,
                Delta = before.Delta + position - before.Position,
            };
        }

        // A beginning or an end gets the frame to itself.
        if (down == index < 0)
            Postponed.Add(finger);
        return true;
    }

    private static int IndexOf(int finger)
    {
        var index = Current.Count - 1;
        while (index >= 0 && Current[index].Finger != finger)
            index--;
        return index;
    }
}
