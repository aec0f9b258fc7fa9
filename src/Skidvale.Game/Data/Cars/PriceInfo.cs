namespace Skidvale.Game.Data;

/// <summary>The price of a rim, a spoiler or a sticker.</summary>
public sealed class PriceInfo
{
    /// <summary>In coins.</summary>
    public int prixVirtuel;

    public float prixReel;
}
