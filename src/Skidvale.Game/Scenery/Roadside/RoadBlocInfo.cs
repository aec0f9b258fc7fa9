namespace Skidvale.Game.Scenery;

/// <summary>
/// A stretch of road and the items that line it. Only <see cref="longueur"/> and <see cref="items"/> drive the placement;
/// the other fields are an author's notes on where the block suits.
/// </summary>
public sealed class RoadBlocInfo
{
    public int minRepetition;
    public int maxRepetition;
    public float minProportion;
    public float maxProportion;

    /// <summary>The block's length, in road points.</summary>
    public int longueur;

    public bool virage;
    public bool ligneDroite;
    public bool pente;
    public bool depart;
    public bool arrivee;
    public List<ItemInfo> items = [];
}
