namespace Skidvale.Tools.Workshop;

/// <summary>Plants a copy of one template at each of a list of points, to judge it in company.</summary>
public sealed class SpawnTreesTest : Component
{
    public required Template prefab;
    public required Transform[] pos;

    protected override void OnFirstFrame() => Array.ForEach(pos, point => prefab.Instantiate(point));
}
