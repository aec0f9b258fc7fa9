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

    public static void Build(SceneObject group, IReadOnlyList<PlacedTree> trees, RoadEdges road, Material material)
    {
        var centreLine = Enumerable.Range(0, road.count).Select(index => road.Middle(index).Xz).ToArray();
        var stands = trees.GroupBy(tree => XZ.Of(tree.pose.position, CellSize)).ToArray();
        var models = trees.Select(tree => tree.template).Distinct().ToDictionary(template => template, Models);
        var meshes = new (Mesh? Near, Mesh Far)[stands.Length];
        Parallel.For(0, stands.Length, i =>
        {
            var far = Merge(stands[i], template => models[template].Far);

            // The camera never leaves the road, so only the cells beside it need their trees in full.
            var centre = far.Bounds.Centre.Xz;
            var isBesideRoad = centreLine.Any(point => Vector2.Distance(point, centre) < NearDistance);
            meshes[i] = (isBesideRoad ? Merge(stands[i], template => models[template].Near) : null, far);
        });

        foreach (var (stand, mesh) in stands.Zip(meshes))
        {
            var cell = group.AddChild($"trees_x{stand.Key.x}z{stand.Key.z}");
            cell.Layer = group.Layer;
            var far = cell.Add(new MeshRenderer { Mesh = mesh.Far, Material = material, DrawDistance = DrawDistance });
            if (mesh.Near is not null)
            {
                var near = cell.Add(new MeshRenderer { Mesh = mesh.Near, Material = material });
                cell.Add(new DetailGroup { Size = CellSize, Levels = [new(NearScreenHeight, near), new(0, far)] });
            }
        }
    }

    private static (Mesh? Near, Mesh? Far) Models(Template tree)
    {
        var near = tree.Prototype.Get<MeshRenderer>()?.Mesh;
        return (near, tree.Prototype.Get<DetailGroup>()?.Levels[^1].Renderers is [MeshRenderer far, ..] ? far.Mesh : near);
    }

    private static Mesh Merge(IEnumerable<PlacedTree> trees, Func<Template, Mesh?> meshOf) => MeshMerger.Merge(
        [.. from tree in trees let mesh = meshOf(tree.template) where mesh is not null select (mesh, tree.pose.matrix)], "trees");
}
