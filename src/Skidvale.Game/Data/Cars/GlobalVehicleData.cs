namespace Skidvale.Game.Data;

/// <summary>The car catalogue: as shipped, or the player's copy with its purchases, paint and upgrades.</summary>
public sealed class GlobalVehicleData
{
    public int selectedVehicleIndex;
    public MaxMaxStats maxMaxStats = new();
    public StatEvolution statEvolution = new();
    public VehicleData[] vehicleDatas = [];
    public StickerInfo[] stickerInfos = [];
}
