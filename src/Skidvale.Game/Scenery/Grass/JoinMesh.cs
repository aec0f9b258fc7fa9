namespace Skidvale.Game.Scenery;

/// <summary>Joins meshes where they stand in the world.</summary>
public static class JoinMesh
{
    /// <summary>Gives <paramref name="target"/> one mesh made of all the sources', and deactivates the sources.</summary>
    public static void GetJoinedMesh(IEnumerable<MeshRenderer> sources, MeshRenderer target)
    {
        var merger = new MeshMerger();
        foreach (var source in sources)
        {
            if (source.Mesh is { } mesh)
                merger.Add(mesh, source.Transform.LocalToWorld * target.Transform.WorldToLocal);
            source.Owner.Active = false;
        }

        target.Mesh = merger.Build(target.Owner.Name);
    }
}
