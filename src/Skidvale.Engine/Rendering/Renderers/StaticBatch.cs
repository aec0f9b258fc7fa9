namespace Skidvale.Engine.Rendering;

/// <summary>Draws many things that will never move again as a few.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Switches off the mesh renderers below <paramref name="root"/> and draws their meshes from new children of it instead, one
    /// for each material, layer and draw distance. Renderers in a detail group are left alone.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        var toRoot = root.Transform.WorldToLocal;
        var batches = new Dictionary<(Material Material, Layer Layer, float Distance), MeshMerger>();
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, DetailGroup: null, Mesh: { } mesh })
                continue;

            for (var i = 0; i < renderer.Materials.Length; i++)
            {
                var key = (renderer.Materials[i], renderer.Owner.Layer, renderer.DrawDistance);
                batches.TryAdd(key, new MeshMerger());
                batches[key].AddSubMesh(mesh, Math.Min(i, mesh.SubMeshes.Length - 1), renderer.Placement * toRoot);
            }

            renderer.Enabled = false;
        }

        foreach (var ((material, layer, distance), merger) in batches)
        {
            var batch = root.AddChild("Batch");
            batch.Layer = layer;
            batch.Add(new MeshRenderer { Mesh = merger.Build(root.Name), Material = material, DrawDistance = distance });
        }
    }
}
