namespace Skidvale.Game.Scenery;

/// <summary>How one category of roadside item is placed.</summary>
public sealed class RoadItem
{
    /// <summary>The <see cref="quantiteMax"/> that asks for regular spacing instead of random road points.</summary>
    public const int EvenlySpaced = -1;

    /// <summary>The template category, one of <see cref="SceneryCategory.All"/>.</summary>
    public string typeElement = "";

    public string category = "";

    /// <summary>One of <see cref="ItemRotation"/>; any other text keeps the orientation of the item before.</summary>
    public string typeRotation = "";

    /// <summary>The name of a <see cref="SpawnManager.TypeAlignement"/>.</summary>
    public string typeAlignement = "";

    public float scaleMin;
    public float scaleMax;

    /// <summary>Least distance from the road's edge, in road widths.</summary>
    public float eloignementMin;

    public float eloignementMax;

    /// <summary>Least number of items in a block.</summary>
    public int quantiteMin;

    /// <summary>One more than the most items in a block; 0 or less gives one for each road point.</summary>
    public int quantiteMax;

    /// <summary>Road points left empty between two evenly spaced items.</summary>
    public int espacement;

    public bool sypetrique;
    public bool join_previous;
    public int priorite;

    /// <summary>How many templates are drawn for a stage to choose among; 0 or less allows all.</summary>
    public int choixParmis;

    /// <summary>The template indexes to choose among, filled on first use.</summary>
    public List<int> indexDernierChoix = [];

    /// <summary>Foliage: drawn with the level's transparent material and, when batched, not solid.</summary>
    public bool transparent;

    /// <summary>A free object that a car can knock over.</summary>
    public bool mobile;

    /// <summary>Made through the item pool; takes precedence over <see cref="mobile"/>.</summary>
    public bool pooled;

    public bool boxCollider;
    public bool enabled;

    /// <summary>The alignment that <see cref="typeAlignement"/> names exactly, or null.</summary>
    public SpawnManager.TypeAlignement? FindAlignement() =>
        Enum.GetNames<SpawnManager.TypeAlignement>().Contains(typeAlignement)
            ? Enum.Parse<SpawnManager.TypeAlignement>(typeAlignement)
            : null;
}
