namespace Skidvale.Tools.Workshop;

/// <summary>
/// An item being laid out under a <see cref="RoadModels"/>. It keeps itself on the ground of the authoring area.
/// </summary>
public sealed class RoadItemOld : Component
{
    private static readonly Bounds Area = new(new Vector3(0, 0, -50), new Vector3(86.5f, 0, 50));

    public ItemType itemType;

    public enum ItemType
    {
        TREE,
        ROCK,
        MURET,
    }

    protected override void OnFrame() => Transform.LocalPosition = Area.ClosestPoint(Transform.LocalPosition);
}
