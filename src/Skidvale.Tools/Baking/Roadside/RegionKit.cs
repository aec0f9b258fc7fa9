/*
 * Gathers a region's models in memory, then writes them all in Save with the two atlas images and
 * a JSON list of asset names. The Add methods turn Props into ModelFiles and file them by path,
 * without extension. Save must follow the last addition, since it encodes the atlases as they then
 * stand, and must come before Dispose, which releases them.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Collects one region's models and writes them with their two atlases and the list that names them.</summary>
public sealed class RegionKit(string natureType) : IDisposable
{
    /// <summary>
    /// Ordinal sorting keeps the written list in the same order whatever the order of adding or the
    /// machine's culture.
    /// </summary>
    private readonly SortedDictionary<string, ModelFile> files = new(StringComparer.Ordinal);

    public Atlas Foliage { get; } = new();

    public Atlas Opaque { get; } = new();

    public void Add(string category, string name, Prop prop) =>
        Add(SceneryCategory.ModelFolder(category), name, FileOf(prop));

    /// <summary>
    /// The advert is drawn into Opaque, so the furniture must have been made with this kit's Opaque
    /// atlas too, or its picture would point into the wrong image.
    /// </summary>
    public void AddBillboard(Furniture furniture, Shade frame, Sponsor sponsor) => Add(
        SceneryCategory.Board,
        $"board_{sponsor.Brand.ToLowerInvariant()}",
        furniture.Billboard(Panels.Advert(Opaque, sponsor), frame));

    /// <summary>Adds something that a car knocks over.</summary>
    public void AddLoose(string category, string name, Prop prop) =>
        Add(SceneryCategory.PrefabFolder(category), name, FileOf(prop));

    /// <summary>
    /// The roadside version pairs the full tree with the simple one for far off; the forest version
    /// starts one step lower, with simple and distant. With both flags off, nothing is added.
    /// </summary>
    public void AddTree(string name, TreeModel tree, bool roadside = true, bool forest = true)
    {
        if (roadside)
            Add(SceneryCategory.PrefabFolder(SceneryCategory.Tree), name, FileOf(tree.Full, tree.Simple));

        if (forest)
            Add(SceneryCategory.ModelFolder(SceneryCategory.Tree), name, FileOf(tree.Simple, tree.Distant));
    }

    public void Save(string contentFolder)
    {
        void Write(string path, byte[] bytes) => SafeFile.Write(Path.Join(contentFolder, path), bytes);
        foreach (var (path, file) in files)
            Write(path + Model.Extension, file.ToBytes());

        // A tree in both folders has two paths but one name, so Distinct lists it once.
        var names = files.Keys.Select(path => Path.GetFileName(path)).Distinct();
        var world = new WorldSpawnData
        {
            transparentTexture = $"{RoadsideBaker.Folder}/Atlases/{natureType}_foliage",
            opaqueTexture = $"{RoadsideBaker.Folder}/Atlases/{natureType}_opaque",
            assetNames = [.. names.Select(name => new AssetName { assetName = name })],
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

    /// <summary>
    /// Throws if the path is already taken, so a name must be unique within its folder.
    /// </summary>
    private void Add(string folder, string name, ModelFile file) => files.Add($"{folder}/{natureType}_{name}", file);

    private static ModelFile FileOf(Prop near, Prop? far = null)
    {
        var file = new ModelFile().Add(SceneryResources.NearNode, near.Mesh);
        return far is null ? file : file.Add(SceneryResources.FarNode, far.Mesh);
    }
}
