namespace Skidvale.Game.Scenery;

/// <summary>Merges groups of meshes into one, with one material, so that each group costs a single draw.</summary>
public static class MeshCombine
{
    private const int MostVertices = 65500;

    /// <summary>Makes the parent show the meshes of all its active descendants, exactly where they were.</summary>
    /// <param name="keepGo">Only switches the sources' renderers off, so that their colliders go on working.</param>
    /// <param name="includeParent">Also merges the parent's own mesh.</param>
    public static void CombineMeshInsideGo(SceneObject parent, Material material, bool keepGo, bool includeParent = false)
    {
        var sources = parent.GetAllInChildren<MeshRenderer>().FindAll(source => includeParent || source.Owner != parent);
        var mesh = Merge(sources, parent.Transform.WorldToLocal, parent.Name);
        foreach (var source in sources.Where(source => source.Owner != parent))
        {
            if (keepGo)
                source.Enabled = false;
            else
                source.Owner.DestroyNow();
        }

        var renderer = parent.GetOrAdd<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = (mesh, [material]);
    }

    /// <summary>Merges the parent's descendants into new objects at the scene's root, each within a 16-bit index.</summary>
    public static void CombineManyMeshInsideGo(SceneObject parent, Material material, bool keepGo)
    {
        var sources = new Queue<MeshRenderer>(parent.GetAllInChildren<MeshRenderer>());
        var groups = new List<SceneObject>();
        foreach (var size in GetCombineArrays([.. sources]))
        {
            groups.Add(new SceneObject($"Go_Combined_{groups.Count}"));
            for (var i = 0; i < size; i++)
                sources.Dequeue().Transform.SetParent(groups[^1].Transform);
        }

        groups.ForEach(group => CombineMeshInsideGo(group, material, keepGo));
    }

    /// <summary>How many consecutive sources go into each group; one that is too large gets a group to itself.</summary>
    public static List<int> GetCombineArrays(IReadOnlyList<MeshRenderer> sources)
    {
        var sizes = new List<int>();
        var vertices = 0;
        foreach (var count in sources.Select(source => source.Mesh?.VertexCount ?? 0))
        {
            if (sizes.Count == 0 || vertices + count > MostVertices)
            {
                sizes.Add(0);
                vertices = 0;
            }

            sizes[^1]++;
            vertices += count;
        }

        return sizes;
    }

    /// <summary>Deactivates the sources and shows them from a new child of the parent, or of the first source's parent.</summary>
    public static void CombineMeshes(IReadOnlyList<MeshRenderer> sources, Material material, SceneObject? parent = null)
    {
        var combined = new SceneObject("Combined_mesh", parent?.Transform ?? sources[0].Transform.Parent);
        var mesh = Merge(sources, combined.Transform.WorldToLocal, combined.Name);
        combined.Add(new MeshRenderer { Mesh = mesh, Material = material });
        foreach (var source in sources)
            source.Owner.Active = false;
    }

    /// <summary>Merges scattered objects cell by cell. Each cell is a trigger that shows while something is inside.</summary>
    /// <param name="groupName">Starts the cells' names, and names their layer.</param>
    public static void MergeFromClosest(IEnumerable<SceneObject> elements, float caseWidth, string groupName)
    {
        foreach (var cell in elements.GroupBy(element => XZ.Of(element.Transform.Position, caseWidth)).ToList())
        {
            var sources = cell.SelectMany(element => element.GetAllInChildren<MeshRenderer>()).ToList();
            var merged = new SceneObject(FormattableString.Invariant($"{groupName}_x{cell.Key.x}:z{cell.Key.z}"));
            var mesh = Merge(sources, Matrix4x4.Identity, merged.Name);
            merged.Layer = Layer.Named(groupName);
            var material = sources.Find(source => source.Material is not null)?.Material;
            merged.Add(new GrassBloc { meshRenderer = merged.Add(new MeshRenderer { Mesh = mesh, Material = material }) });
            merged.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size, IsTrigger = true });
            sources.ForEach(source => source.Owner.DestroyNow());
        }
    }

    /// <summary>One mesh made of all the sources', which are left as they are.</summary>
    public static Mesh Merge(IEnumerable<MeshRenderer> sources, Matrix4x4 worldToTarget, string name)
    {
        var merger = new MeshMerger();
        foreach (var source in sources)
        {
            if (source.Mesh is { } mesh)
                merger.Add(mesh, source.Transform.LocalToWorld * worldToTarget);
        }

        return merger.Build(name);
    }
}
