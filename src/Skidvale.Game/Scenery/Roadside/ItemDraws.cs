namespace Skidvale.Game.Scenery;

/// <summary>
/// The random numbers that putting one item down uses. They are drawn as the road is walked, and the ground is measured
/// after, for all items at once.
/// </summary>
/// <param name="distance">Road widths from the edge; for an item of a row, none.</param>
/// <param name="neighbourDistance">The same for the point that the item may be turned towards.</param>
/// <param name="rotation">A rotation of the item's own, for the rules that draw one.</param>
public readonly record struct ItemDraws(float scale, float distance, float neighbourDistance, Quaternion rotation);
