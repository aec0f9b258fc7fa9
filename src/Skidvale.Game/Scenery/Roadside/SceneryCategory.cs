namespace Skidvale.Game.Scenery;

/// <summary>The kinds of roadside item. Each is a folder of templates and the key of an item rule.</summary>
public static class SceneryCategory
{
    public const string Fence = "BARRIERE_BOIS";
    public const string GuardRail = "GLISSIERE_SECURITE";
    public const string LooseBarrier = "BARRIERE_ROUGE_BLANC";
    public const string ConcreteBarrier = "BARRIERE_BETON";
    public const string Board = "PUBLICITE";
    public const string Bush = "BUISSON";
    public const string Wall = "MURET";
    public const string Post = "BORNE";
    public const string Milestone = "BORNE_KM";
    public const string Lamp = "LAMPADAIRE";
    public const string Tree = "ARBRE";
    public const string Rock = "PIERRE";
    public const string Netting = "FILET";
    public const string Flower = "FLEUR";

    public static readonly IReadOnlyList<string> All =
        [Fence, GuardRail, LooseBarrier, ConcreteBarrier, Board, Bush, Wall, Post, Milestone, Lamp, Tree, Rock, Netting, Flower];

    /// <summary>Where a category keeps its plain models.</summary>
    public static string ModelFolder(string category) => $"SpawnableElements/{category}/Models";

    /// <summary>Where a category keeps templates that carry more than a mesh; the roadside prefers them.</summary>
    public static string PrefabFolder(string category) => $"SpawnableElements/{category}/Prefabs";
}
