namespace Skidvale.Game.Scenery;

/// <summary>
/// Remembers where the flowers of one stretch of road stand, and moves shared copies there when the player arrives.
/// </summary>
public sealed class FlowerGroupManager : Component, ITriggerListener
{
    private readonly OrderedDictionary<int, List<Vector3>> itemIndexAndPos = [];
    private Dictionary<int, FlowerRing> rings = [];

    /// <summary>Holds the objects that belong to the group for good.</summary>
    public required SceneObject groupElements;

    public string tagToCompare = Tags.GrassActivator;

    /// <summary>
    /// Makes a ring for each template, twice as large as the largest group needs, so that the flowers of the group just left
    /// stay in place. Call it once every group has its flowers.
    /// </summary>
    public static Dictionary<int, FlowerRing> PopulateTransforms(
        List<FlowerGroupManager> groupsOfElements, Template[] listePrefabs)
    {
        var rings = groupsOfElements
            .SelectMany(group => group.itemIndexAndPos)
            .GroupBy(entry => entry.Key, entry => entry.Value.Count)
            .ToDictionary(counts => counts.Key, counts => new FlowerRing(listePrefabs[counts.Key], 2 * counts.Max()));
        groupsOfElements.ForEach(group => group.rings = rings);
        return rings;
    }

    public void AddElement(int itemIndex, Vector3 pos) => itemIndexAndPos.ListAt(itemIndex).Add(pos);

    public void ActivateMe()
    {
        foreach (var (itemIndex, places) in itemIndexAndPos)
        {
            foreach (var place in places)
                ActivateOneItem(itemIndex, place);
        }
    }

    public void ActivateOneItem(int itemIndex, Vector3 pos) => rings.GetValueOrDefault(itemIndex)?.MoveNextTo(pos);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == tagToCompare && GlobalTimeManager.instanceOrNull is not { finished: true })
            ActivateMe();
    }
}
