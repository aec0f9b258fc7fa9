namespace Skidvale.Game.Data;

/// <summary>One car of the catalogue.</summary>
public sealed class VehicleData
{
    public bool selected;

    /// <summary>Bought.</summary>
    public bool achete;

    /// <summary>Position in the catalogue.</summary>
    public int index;

    /// <summary>Also names the car's resources and its painted texture file.</summary>
    public string vehicleId = "";

    public string vehicleName = "";
    public int baseMaterialIndex;
    public VehicleStats vehicleStats = new();

    /// <summary>The rim fitted, with its colours.</summary>
    public Jante jante = new();

    public ColorInfo color = new();
    public VehiclePriceInfo priceInfo = new();
    public PartColor[] partColors = [];
    public StickerInfo? stickerInfo;

    /// <summary>The performance class: "A", "B" or "C".</summary>
    public string category = "";
}
