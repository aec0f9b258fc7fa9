/*
 * Calls one phase on the components that need it. Enlist only queues a component; the next Run
 * merges the queue, sorts it, makes the calls and drops whatever has stopped running. A bit in
 * each component's ListedPhases marks it as listed, so that enlisting again adds no duplicate.
 */
using System.Reflection;

namespace Skidvale.Engine.Scenes;

/// <summary>The running components that take part in one phase of the frame, in their fixed order.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly Dictionary<Type, bool> takesPart = [];
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];
    private readonly int bit = 1 << (int)phase;

    public bool HasNewcomers => newcomers.Count > 0;

    /// <summary>
    /// List.Sort does not keep equals in place, so the serial decides between them.
    /// </summary>
    public static int Compare(Component a, Component b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    public void Enlist(Component component)
    {
        if ((component.ListedPhases & bit) != 0 || !Wants(component))
            return;

        component.ListedPhases |= bit;
        newcomers.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            // Other phases pass over a component until its first frame, yet keep it listed; the
            // first-frame phase takes only those still waiting.
            if (component.IsRunning && component.HadFirstFrame == (phase != Phase.FirstFrame))
                component.Call(phase);

            // IsRunning is read again because the call may have disabled the component. Clearing
            // the bit lets a later Enlist list it anew.
            if (component.IsRunning && phase != Phase.FirstFrame)
                members[kept++] = component;
            else
                component.ListedPhases &= ~bit;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    private void Admit()
    {
        if (!HasNewcomers)
            return;

        members.AddRange(newcomers);
        newcomers.Clear();
        members.Sort(Compare);
    }

    private bool Wants(Component component)
    {
        if (phase == Phase.FirstFrame)
            return !component.HadFirstFrame;

        var type = component.GetType();
        if (!takesPart.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An inherited empty method is declared by Component itself, so such types are left
            // out; reflection runs once a type.
            takesPart[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
