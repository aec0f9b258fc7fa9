namespace Skidvale.Game.Stage;

/// <summary>How the ground beside the road is pulled towards the road's height.</summary>
public static class Levelling
{
    /// <summary>The height that marks a terrain vertex as lying under the road.</summary>
    public const float SUNK_HEIGHT = -200;

    private const float FlatShare = 0.25f;
    private const float GentleShare = 0.35f;

    /// <summary>The road's height in the inner quarter of the band, then more and more of the vertex's own.</summary>
    /// <param name="totalDistance">The width of the levelled band.</param>
    public static float GetArrangedHeight(Vector3 terrainPoint, Vector3 roadPoint1, Vector3 roadPoint2, float totalDistance)
    {
        var onEdge = roadPoint1.LerpTo(roadPoint2, ShareAlong(roadPoint1.WithY(0), roadPoint2.WithY(0), terrainPoint.WithY(0)));
        var share = FastMath.Sqrt(Vector2.DistanceSquared(terrainPoint.Xz, onEdge.Xz)) / totalDistance;
        var own = share switch
        {
            < FlatShare => 0,
            < GentleShare => share / 2,
            _ => share,
        };
        return onEdge.Y + own * (terrainPoint.Y - onEdge.Y);
    }

    /// <summary>Where, from 0 to 1, a segment comes nearest to a point.</summary>
    public static float ShareAlong(Vector3 start, Vector3 end, Vector3 point) =>
        start == end ? 0 : Scalar.Clamp01(Vector3.Dot(point - start, end - start) / Vector3.DistanceSquared(start, end));
}
