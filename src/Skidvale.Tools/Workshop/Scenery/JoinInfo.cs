namespace Skidvale.Tools.Workshop;

/// <summary>
/// On a roadside module: welds its back edge onto the front edge of the module before it, which has the same mesh.
/// </summary>
public sealed class JoinInfo : Component
{
    private const float MarkerSize = 0.05f;

    private static readonly Color[] MarkerColors =
        [Color.Blue, Color.Red, Color.Green, Color.Yellow, Color.Cyan, Color.Black, Color.Grey, Color.Magenta];

    public required MeshRenderer module;

    /// <summary>Vertex indexes; back point i is welded to the previous module's front point i.</summary>
    public required int[] frontPoints, backPoints;

    /// <summary>A module that has one is welded to it on its first frame.</summary>
    public JoinInfo? previous;

    private Vector3[] Vertices => module.Mesh?.Positions ?? [];

    /// <summary>On the right side the modules face the other way, so front and back change places.</summary>
    public void JoinToPrevious(JoinInfo before, SpawnManager.Side side = SpawnManager.Side.LEFT)
    {
        var (sources, targets) = side == SpawnManager.Side.LEFT ? (frontPoints, backPoints) : (backPoints, frontPoints);
        Vector3[] welded = [.. Vertices];
        foreach (var (source, target) in sources.Zip(targets))
        {
            var position = Transform.PointToLocal(before.Transform.PointToWorld(before.Vertices[source]));
            foreach (var twin in Enumerable.Range(0, welded.Length).Where(index => Vertices[index].Near(Vertices[target])))
                welded[twin] = position;
        }

        module.Mesh = module.Mesh?.Copy();
        module.Mesh?.Positions = welded;
        Get<MeshCollider>()?.Mesh = module.Mesh;
        previous = before;
    }

    protected override void OnFirstFrame()
    {
        if (previous is not null)
            JoinToPrevious(previous);
        Mark(frontPoints, Primitives.Cube(new Vector3(MarkerSize)));
        Mark(backPoints, Primitives.Sphere(MarkerSize));
    }

    private void Mark(int[] points, Mesh shape)
    {
        foreach (var (point, color) in points.Zip(MarkerColors).Where(marker => marker.First < Vertices.Length))
            Owner.AddChild("marker", Vertices[point]).Add(new MeshRenderer
            {
                Mesh = shape,
                Material = CommonMaterials.Unlit(color),
            });
    }
}
