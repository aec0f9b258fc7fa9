namespace Skidvale.Game.Data;

/// <summary>A livery.</summary>
public sealed class StickerInfo
{
    /// <summary>The body texture's name: the car's identifier and a suffix such as "_1".</summary>
    public string stickerName = "";

    /// <summary>Bought.</summary>
    public bool achete;

    public string color = "";
    public PriceInfo priceInfo = new();

    /// <summary>The livery's decals; null when it has none.</summary>
    public StickerPart[]? stickerParts;

    public StickerInfo Copy() => new()
    {
        stickerName = stickerName,
        achete = achete,
        color = color,
        priceInfo = new PriceInfo { prixVirtuel = priceInfo.prixVirtuel, prixReel = priceInfo.prixReel },
        stickerParts = stickerParts
            ?.Select(
                part => new StickerPart { partName = part.partName, position = part.position, peutDepasser = part.peutDepasser })
            .ToArray(),
    };
}
