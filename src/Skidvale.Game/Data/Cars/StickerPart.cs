namespace Skidvale.Game.Data;

/// <summary>One decal of a livery.</summary>
public sealed class StickerPart
{
    public string partName = "";

    /// <summary>Matches <see cref="StickerPlacementInfo.partie"/>.</summary>
    public string position = "";

    public bool peutDepasser;
}
