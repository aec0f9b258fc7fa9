namespace Skidvale.Game.Scenery;

/// <summary>The ground across the road at one road point, from left to right.</summary>
/// <param name="leftPoints">The ground left of the road, the farthest first.</param>
/// <param name="roadPoints">The road's left and right edge.</param>
/// <param name="rightPoints">The ground right of the road, the nearest first.</param>
public sealed record PointLine(Vector3[] leftPoints, Vector3[] roadPoints, Vector3[] rightPoints);
