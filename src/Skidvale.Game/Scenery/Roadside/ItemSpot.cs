namespace Skidvale.Game.Scenery;

/// <summary>A place for one item: a road point, or a point of a row when <paramref name="row"/> is given.</summary>
public readonly record struct ItemSpot(int index, SpawnManager.Side side, IReadOnlyList<Vector3>? row = null);
