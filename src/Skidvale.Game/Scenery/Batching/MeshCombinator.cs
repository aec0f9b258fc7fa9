using static Skidvale.Game.Scenery.SpawnManager;

namespace Skidvale.Game.Scenery;

/// <summary>Merges the static roadside items of a stage into a few large meshes.</summary>
public sealed class MeshCombinator
{
    private readonly OrderedDictionary<BatchGroup, MeshInfos> meshInfosList = [];
    private readonly Dictionary<Mesh, MeshModel> meshModels = [];

    /// <param name="groupItemIndex">Pieces are welded only to pieces with the same number.</param>
    public void AddItem(
        Mesh mesh, BatchGroup group, ItemPose pose, TypeAlignement alignement, Side side, int groupItemIndex)
    {
        if (!meshModels.TryGetValue(mesh, out var model))
            meshModels[mesh] = model = new MeshModel(mesh, alignement);

        if (!meshInfosList.TryGetValue(group, out var infos))
            meshInfosList[group] = infos = new MeshInfos(group);

        infos.AddItem(model, pose, side, groupItemIndex);
    }

    /// <summary>Makes the objects of all groups, in the order in which the groups were first used.</summary>
    public List<SceneObject> CreateMeshes()
    {
        List<SceneObject> objects = [];
        foreach (var infos in meshInfosList.Values)
            infos.AddMeshes(objects);

        return objects;
    }
}
