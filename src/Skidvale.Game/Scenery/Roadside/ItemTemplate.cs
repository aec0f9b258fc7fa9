namespace Skidvale.Game.Scenery;

/// <summary>A roadside template made ready for one stage: marked as a pooled item, and hidden when small on screen.</summary>
public sealed class ItemTemplate
{
    /// <summary>Anything higher than this many metres passes over a car.</summary>
    private const float CarHeight = 2;

    /// <summary>The heights in metres between which a row stops a car, and above which it is measured.</summary>
    private const float ShieldFoot = -1, ShieldTop = 1.5f, BumperHeight = 0.3f;

    private const float DefaultScreenHeight = 0.09f;

    private static readonly (string fragment, float screenHeight)[] ScreenHeights =
        [("buisson", 0.03f), ("rock", 0.04f), ("lampadaire", 0.07f), ("fleur", 0.03f), ("borne", 0.03f)];

    public readonly Template template;
    public readonly Mesh? mesh;

    /// <summary>The box around the part of the mesh that a car could touch.</summary>
    public readonly Bounds footprint;

    /// <summary>
    /// What a car meets of a welded row: an upright sheet along its road side. The posts, slopes and inner end faces of the
    /// model itself would stop a grazing car dead, or throw it into the air.
    /// </summary>
    public Mesh shield => field ??= BuildShield();

    public ItemTemplate(Template source)
    {
        template = source.With(Prepare);
        mesh = source.Prototype.Get<MeshRenderer>()?.Mesh;
        footprint = Bounds.Of([Vector3.Zero, .. (mesh?.Positions ?? []).Where(vertex => vertex.Y < CarHeight)]);
    }

    /// <summary>
    /// The templates of a category that a landscape allows: its prefabs or, when it has none at all, its models.
    /// </summary>
    public static List<ItemTemplate> LoadAll(string category, WorldSpawnData world)
    {
        var prefabs = SceneryCategory.PrefabFolder(category);
        var folder = Resources.List<Template>(prefabs).Length > 0 ? prefabs : SceneryCategory.ModelFolder(category);
        return world.LoadTemplates(folder).ConvertAll(template => new ItemTemplate(template));
    }

    private Mesh BuildShield()
    {
        var x = (mesh?.Positions ?? []).Where(vertex => vertex.Y > BumperHeight).Select(vertex => vertex.X)
            .DefaultIfEmpty().Min();
        var (from, to) = (mesh?.Bounds.Min.Z ?? 0, mesh?.Bounds.Max.Z ?? 0);
        return new Mesh
        {
            Positions = [new(x, ShieldFoot, to), new(x, ShieldTop, to), new(x, ShieldTop, from), new(x, ShieldFoot, from)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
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
