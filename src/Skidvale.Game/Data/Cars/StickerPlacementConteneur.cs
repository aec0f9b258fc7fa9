namespace Skidvale.Game.Data;

/// <summary>Where decals go on each car. Shipped, never saved.</summary>
public sealed class StickerPlacementConteneur
{
    public StickerPlacementData[] datas = [];
}
