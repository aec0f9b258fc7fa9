namespace Skidvale.Game.Garage;

/// <summary>A mask code, and the material that paints the mask's pixels of that colour.</summary>
public sealed record ColorAndMaterial(string code, Material material);
