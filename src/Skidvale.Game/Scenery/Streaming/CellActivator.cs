namespace Skidvale.Game.Scenery;

/// <summary>Keeps the members of the 3 × 3 cells around an anchor shown, spreading each change of cell over frames.</summary>
public abstract class CellActivator<T> : Component where T : Component
{
    /// <summary>The side of a cell, in metres.</summary>
    private const int Diviseur = 100;

    /// <summary>Members handled between two waits, less one, while the stage is being shown and during the race.</summary>
    private const int CountBeforeChangeCinematic = 1000, CountBeforeChangeNormal = 50;

    private const float SquaredReach = 50000;

    private readonly Dictionary<XZ, List<T>> dictItemEmplacements = [];
    private int countBeforeChange = CountBeforeChangeCinematic;
    private Routine? presence;

    /// <summary>The anchor whose position picks the centre cell; the activator's own object when there is none.</summary>
    public Transform? target;

    protected abstract IReadOnlyList<T> Members { get; }

    public static bool isInside(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredReach;

    public void CreateListBlocItemEmplacements()
    {
        dictItemEmplacements.Clear();
        foreach (var member in Members)
            dictItemEmplacements.ListAt(XZ.Of(member.Transform.Position, Diviseur)).Add(member);
    }

    public void StartNormalCount() => countBeforeChange = CountBeforeChangeNormal;

    public void SwitchActivation(bool activate, bool disableObjects)
    {
        if (activate)
            StartAll();
        else
            StopAll(disableObjects);
    }

    public void StartAll()
    {
        presence?.Stop();
        presence = Run(TestPresence());
    }

    public void StopAll(bool disableObjects)
    {
        presence?.Stop();
        if (disableObjects)
        {
            foreach (var member in Members)
                Hide(member);
        }
    }

    /// <summary>Lowers the budget once the race clock runs.</summary>
    public IEnumerator<Wait> DelayedChangeUpdateRate()
    {
        while (GlobalTimeManager.instanceOrNull is not { started: true })
            yield return Wait.Frame;

        StartNormalCount();
    }

    protected abstract void Show(T member);

    protected abstract void Hide(T member);

    private IEnumerator<Wait> TestPresence()
    {
        XZ? last = null;
        List<T> pending = [];
        while (true)
        {
            var centre = XZ.Of((target ?? Transform).Position, Diviseur);
            if (centre != last)
            {
                // The leaving pass comes first, so that the entering pass can reuse what it frees.
                for (var pass = 0; pass < 2; pass++)
                {
                    var leaving = pass == 0;
                    Collect(pending, leaving ? last : centre, leaving ? centre : last);
                    var compteur = 0;
                    foreach (var member in pending)
                    {
                        Switch(member, shown: !leaving);
                        if (++compteur > countBeforeChange)
                        {
                            compteur = 0;
                            yield return Wait.Frame;
                        }
                    }
                }

                last = centre;
            }

            yield return Wait.Frame;
        }
    }

    private void Switch(T member, bool shown)
    {
        if (shown)
            Show(member);
        else
            Hide(member);
    }

    /// <summary>Lists the members of the block around one cell that lie outside the block around another.</summary>
    private void Collect(List<T> members, XZ? around, XZ? except)
    {
        members.Clear();
        foreach (var offset in XZ.Block)
        {
            if (around + offset is { } cell && !InBlock(cell, except) && dictItemEmplacements.TryGetValue(cell, out var list))
                members.AddRange(list);
        }
    }

    private static bool InBlock(XZ cell, XZ? centre) =>
        centre is { } middle && Math.Abs(cell.x - middle.x) <= 1 && Math.Abs(cell.z - middle.z) <= 1;
}
