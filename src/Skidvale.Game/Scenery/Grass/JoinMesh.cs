namespace Skidvale.Game.Scenery;

/// <summary>Joins meshes where they stand in the world.</summary>
public static class JoinMesh
{
    /// <summary>Gives <paramref name="target"/> one mesh made of all the sources', and deactivates the sources.</summary>
    public static void GetJoinedMesh(IReadOnlyList<MeshRenderer> sources, MeshRenderer target)
    {
        target.Mesh = MeshCombine.Merge(sources, target.Transform.WorldToLocal, target.Owner.Name);
        foreach (var source in sources)
            source.Owner.Active = false;
    }
}
