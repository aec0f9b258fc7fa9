namespace Skidvale.Engine.Scenes;

/// <summary>Calls the components, phase by phase, and carries out the destructions that wait for the end of the frame.</summary>
internal static class Scheduler
{
    private static readonly PhaseList FirstFrames = new(Phase.FirstFrame);
    private static readonly PhaseList PhysicsSteps = new(Phase.PhysicsStep);
    private static readonly PhaseList Frames = new(Phase.Frame);
    private static readonly PhaseList LateFrames = new(Phase.LateFrame);
    private static readonly PhaseList[] Lists = [FirstFrames, PhysicsSteps, Frames, LateFrames];
    private static readonly Queue<IDestructible> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = [];
    private static long serial;

    public static long NextSerial() => ++serial;

    public static void Enlist(Component component)
    {
        foreach (var list in Lists)
            list.Enlist(component);
    }

    public static void RunPhysicsStep() => Run(PhysicsSteps);

    public static void RunFrame() => Run(Frames);

    public static void RunLateFrame() => Run(LateFrames);

    /// <summary>An empty list to fill and hand to <see cref="Refresh"/>. Activations nest, so there may be several out.</summary>
    public static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Creates, enables or disables the components in their fixed order, and takes the list back.</summary>
    public static void Refresh(List<Component> affected)
    {
        affected.Sort(PhaseList.Compare);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        SpareLists.Push(affected);
    }

    public static void DestroyLater(IDestructible target) => Doomed.Enqueue(target);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    public static void Reset()
    {
        Doomed.Clear();
        foreach (var list in Lists)
            list.Clear();
    }

    private static void Run(PhaseList list)
    {
        while (FirstFrames.HasNewcomers)
            FirstFrames.Run();
        list.Run();
    }
}
