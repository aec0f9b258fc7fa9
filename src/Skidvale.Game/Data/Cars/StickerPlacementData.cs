namespace Skidvale.Game.Data;

/// <summary>The decal spots of one car.</summary>
public sealed class StickerPlacementData
{
    public string vehicleId = "";
    public StickerPlacementInfo[] stickerPlacementInfos = [];
}
