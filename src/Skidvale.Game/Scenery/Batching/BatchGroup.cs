namespace Skidvale.Game.Scenery;

/// <summary>A set of batched items that share a material and a layer.</summary>
/// <param name="material">Null for items that are solid but never seen.</param>
/// <param name="physicMaterial">The surface of the group's colliders; null when a car drives through its items.</param>
/// <param name="drawDistance">Metres beyond which the items are not drawn.</param>
public sealed record BatchGroup(
    string name, Material? material, Layer layer, SurfaceMaterial? physicMaterial, float drawDistance);
