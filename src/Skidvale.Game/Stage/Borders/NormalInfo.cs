namespace Skidvale.Game.Stage;

/// <summary>A vertex of a patch, and the terrain vertex that takes its normal, if any.</summary>
public readonly record struct NormalInfo(Vector3 pos, PointTerrain? pointTerrain = null)
{
    public static NormalInfo Of(PointTerrain point) => new(point.pos, point);
}
