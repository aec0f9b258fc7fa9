namespace Skidvale.Game.Scenery;

/// <summary>
/// Merges the forest square by square, so that the squares out of view cost nothing and the distant ones are drawn with a
/// few triangles a tree.
/// </summary>
public static class ForestCells
{
    private const float CellSize = 90;

    /// <summary>Metres from a cell's centre at which its trees turn simple, and at which they vanish in the haze.</summary>
    private const float NearDistance = 125, DrawDistance = 750;

    /// <summary>A 60° view is 1.155 m tall at one metre.</summary>
    private const float NearScreenHeight = CellSize / (NearDistance * 1.155f);

    public static void Build(SceneObject group, IEnumerable<PlacedTree> trees, RoadEdges road, Material material)
    {
        var centreLine = Enumerable.Range(0, road.count).Select(index => road.Middle(index).Xz).ToArray();
        foreach (var stand in trees.GroupBy(tree => XZ.Of(tree.pose.position, CellSize)))
        {
            var cell = group.AddChild($"trees_x{stand.Key.x}z{stand.Key.z}");
            cell.Layer = group.Layer;
            var far = cell.Add(new MeshRenderer
            {
                Mesh = Merge(stand, FarMesh),
                Material = material,
                DrawDistance = DrawDistance,
            });

            // The camera never leaves the road, so only the cells beside it need their trees in full.
            var centre = far.Bounds.Center.Xz;
            if (centreLine.Any(point => Vector2.Distance(point, centre) < NearDistance))
            {
                var near = cell.Add(new MeshRenderer { Mesh = Merge(stand, NearMesh), Material = material });
                cell.Add(new DetailGroup { Size = CellSize, Levels = [new(NearScreenHeight, near), new(0, far)] });
            }
        }
    }

    private static Mesh? NearMesh(SceneObject tree) => tree.Get<MeshRenderer>()?.Mesh;

    private static Mesh? FarMesh(SceneObject tree) =>
        tree.Get<DetailGroup>()?.Levels[^1].Renderers is [MeshRenderer simplest, ..] ? simplest.Mesh : NearMesh(tree);

    private static Mesh Merge(IEnumerable<PlacedTree> trees, Func<SceneObject, Mesh?> meshOf)
    {
        var merger = new MeshMerger();
        foreach (var tree in trees)
        {
            if (meshOf(tree.template.Prototype) is { } mesh)
                merger.Add(mesh, tree.pose.matrix);
        }

        return merger.Build("trees");
    }
}
