namespace Skidvale.Game.Scenery;

/// <summary>A roadside template made ready for one stage: marked as a pooled item, and hidden when small on screen.</summary>
public sealed class ItemTemplate
{
    /// <summary>Anything higher than this many metres passes over a car.</summary>
    private const float CarHeight = 2;

    private const float DefaultScreenHeight = 0.09f;

    private static readonly (string fragment, float screenHeight)[] ScreenHeights =
        [("buisson", 0.03f), ("rock", 0.04f), ("lampadaire", 0.07f), ("fleur", 0.03f), ("borne", 0.03f)];

    public readonly Template template;
    public readonly Mesh? mesh;

    /// <summary>The box around the part of the mesh that a car could touch.</summary>
    public readonly Bounds footprint;

    public ItemTemplate(Template source)
    {
        template = source.With(Prepare);
        mesh = source.Prototype.Get<MeshRenderer>()?.Mesh;
        footprint = Bounds.Of([Vector3.Zero, .. (mesh?.Positions ?? []).Where(vertex => vertex.Y < CarHeight)]);
    }

    /// <summary>The templates of a category that a landscape allows: its prefabs or, when it has none at all, its models.</summary>
    public static List<ItemTemplate> LoadAll(string category, WorldSpawnData world)
    {
        var prefabs = SceneryCategory.PrefabFolder(category);
        var folder = Resources.List<Template>(prefabs).Length > 0 ? prefabs : SceneryCategory.ModelFolder(category);
        return world.LoadTemplates(folder).ConvertAll(template => new ItemTemplate(template));
    }

    private static void Prepare(SceneObject item)
    {
        item.Add(new ItemInfoNew());
        if (item.Get<DetailGroup>() is null && item.Get<MeshRenderer>() is { } renderer)
        {
            var match = Array.FindIndex(ScreenHeights, entry => item.Name.Contains(entry.fragment));
            var screenHeight = match < 0 ? DefaultScreenHeight : ScreenHeights[match].screenHeight;
            item.Add(new DetailGroup { Levels = [new DetailLevel(screenHeight, renderer)] });
        }
    }
}
