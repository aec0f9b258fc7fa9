namespace Skidvale.Game.Scenery;

/// <summary>What one kind of landscape is dressed with: its two atlases and the templates that belong in it.</summary>
public sealed class WorldSpawnData
{
    public string transparentTexture = "";
    public string opaqueTexture = "";
    public List<AssetName> assetNames = [];

    public static string PathOf(string natureType) => $"roadModels/worlds/{natureType}";

    /// <summary>The templates of a resource folder that this landscape allows, in the folder's order.</summary>
    public List<Template> LoadTemplates(string folder) => [.. Resources.LoadAll<Template>(folder).Where(Allows)];

    /// <summary>A file can hold null where the fields' types promise otherwise.</summary>
    public static string? FindFault(WorldSpawnData world) =>
        world is { transparentTexture: not null, opaqueTexture: not null, assetNames: not null }
        && world.assetNames.TrueForAll(entry => entry?.assetName is not null)
            ? null
            : "an atlas or a template name is empty";

    public void ApplyAtlases(Material transparentMat, Material opaqueMat)
    {
        transparentMat.MainTexture = LoadAtlas(transparentTexture);
        opaqueMat.MainTexture = LoadAtlas(opaqueTexture);
    }

    private static Texture? LoadAtlas(string path) => path == "" ? null : Resources.Require<Texture>(path);

    private bool Allows(Template template) => assetNames.Exists(entry => entry.assetName == template.Name);
}
