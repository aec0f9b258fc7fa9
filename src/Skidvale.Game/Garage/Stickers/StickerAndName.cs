namespace Skidvale.Game.Garage;

/// <summary>The template of a decal, under the name that <see cref="StickerPart.partName"/> calls it by.</summary>
public sealed record StickerAndName(string stickerName, Template stickerPrefab);
