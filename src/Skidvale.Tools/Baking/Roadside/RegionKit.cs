namespace Skidvale.Tools.Baking;

/// <summary>Collects one region's models and writes them with their two atlases and the list that names them.</summary>
public sealed class RegionKit(string natureType) : IDisposable
{
    private readonly SortedDictionary<string, ModelFile> files = new(StringComparer.Ordinal);

    public Atlas Foliage { get; } = new();

    public Atlas Opaque { get; } = new();

    public void Add(string category, string name, Prop prop) =>
        files.Add($"{SceneryCategory.ModelFolder(category)}/{natureType}_{name}", FileOf(prop));

    /// <summary>Adds something that a car knocks over.</summary>
    public void AddLoose(string category, string name, Prop prop) =>
        files.Add($"{SceneryCategory.PrefabFolder(category)}/{natureType}_{name}", FileOf(prop));

    public void AddTree(string name, TreeModel tree, bool roadside = true, bool forest = true)
    {
        if (roadside)
            files.Add($"{SceneryCategory.PrefabFolder(SceneryCategory.Tree)}/{natureType}_{name}", FileOf(tree.Full, tree.Simple));

        if (forest)
            files.Add($"{SceneryCategory.ModelFolder(SceneryCategory.Tree)}/{natureType}_{name}", FileOf(tree.Simple, tree.Distant));
    }

    public void Save(string contentFolder)
    {
        void Write(string path, byte[] bytes) => SafeFile.Write(Path.Join(contentFolder, path), bytes);
        foreach (var (path, file) in files)
            Write(path + Model.Extension, file.ToBytes());

        var world = new WorldSpawnData
        {
            transparentTexture = $"{RoadsideBaker.Folder}/Atlases/{natureType}_foliage",
            opaqueTexture = $"{RoadsideBaker.Folder}/Atlases/{natureType}_opaque",
            assetNames = [.. files.Keys.Select(path => Path.GetFileName(path)).Distinct().Select(name => new AssetName { assetName = name })],
        };
        Write(world.transparentTexture + Texture.Extension, Foliage.ToPng());
        Write(world.opaqueTexture + Texture.Extension, Opaque.ToPng());
        Write(WorldSpawnData.PathOf(natureType) + ".json", System.Text.Encoding.UTF8.GetBytes(Json.Write(world)));
    }

    public void Dispose()
    {
        Foliage.Dispose();
        Opaque.Dispose();
    }

    private static ModelFile FileOf(Prop near, Prop? far = null)
    {
        var file = new ModelFile().Add(SceneryResources.NearNode, near.Mesh);
        return far is null ? file : file.Add(SceneryResources.FarNode, far.Mesh);
    }
}
