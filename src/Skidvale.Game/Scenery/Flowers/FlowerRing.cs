namespace Skidvale.Game.Scenery;

/// <summary>The copies of one flower template, which all groups share. The oldest is always the next to be moved.</summary>
public sealed class FlowerRing(Template template, int size)
{
    private static readonly Vector3 Parked = new(0, -200, 0);

    private int currentActivationIndex;

    public readonly Transform[] transformItems =
        [.. Enumerable.Range(0, size).Select(_ => template.Instantiate(Parked, Quaternion.Identity).Transform)];

    public void MoveNextTo(Vector3 position)
    {
        transformItems[currentActivationIndex].Position = position;
        currentActivationIndex = (currentActivationIndex + 1) % size;
    }
}
