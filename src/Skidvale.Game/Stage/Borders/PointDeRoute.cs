namespace Skidvale.Game.Stage;

/// <summary>One row of one road edge, and the patch that joins it to the terrain vertices beside it.</summary>
public sealed class PointDeRoute(Vector3 pos, Vector3 posNext, int index, List<PointDeRoute> pointsDeRoutes, Direction side)
{
    /// <summary>The verge is level with the road, so no true normal of it leans further than this.</summary>
    public const float LEAST_UPRIGHT_NORMAL = 0.95f;

    /// <summary>The terrain vertices that this row levelled first.</summary>
    public readonly List<PointTerrain> pointTerrains = [];
    public readonly List<NormalInfo> vertices = [];
    public readonly List<int> triangles = [];

    private readonly Vector3 posNext = posNext;

    /// <summary>Those of them that are beside the road, in order along the edge.</summary>
    private List<PointTerrain> pointTerrainsOrdered = [];

    public void ComputeNewVertices()
    {
        var beside = pointTerrains.FindAll(point => point.isBesideRoad);
        beside.ForEach(point => point.pointOnLine = pos.LerpTo(posNext, Levelling.ShareAlong(pos, posNext, point.pos)));
        pointTerrainsOrdered = [.. beside.OrderBy(point => Vector3.DistanceSquared(point.pointOnLine, pos))];
    }

    /// <summary>A strip from the edge out to each vertex, and a wedge on to the first vertex of the rows ahead.</summary>
    public void BuildMeshPart()
    {
        if (pointTerrainsOrdered.Count == 0)
            return;

        var onEdge = Add(new NormalInfo(pos));
        var outside = -1;
        foreach (var point in pointTerrainsOrdered)
        {
            var (nextOutside, nextOnEdge) = (Add(NormalInfo.Of(point)), Add(new NormalInfo(point.pointOnLine, point)));
            if (outside >= 0)
                AddTriangle(outside, nextOutside, onEdge);
            AddTriangle(onEdge, nextOutside, nextOnEdge);
            (outside, onEdge) = (nextOutside, nextOnEdge);
        }

        var end = Add(new NormalInfo(posNext));
        AddTriangle(end, onEdge, outside);
        AddTriangle(end, outside, Add(NormalInfo.Of(NextWithPoints().pointTerrainsOrdered[0])));
    }

    /// <summary>A row with no vertex of its own reaches for the first one ahead, as the wedge of the rows behind does.</summary>
    public void FinaliseEmptyVertices()
    {
        if (vertices.Count == 0 && NextWithPoints().pointTerrainsOrdered is [var ahead, ..])
            AddTriangle(Add(new NormalInfo(pos)), Add(NormalInfo.Of(ahead)), Add(new NormalInfo(posNext)));
    }

    /// <summary>This row itself when no other on its side has a vertex.</summary>
    private PointDeRoute NextWithPoints()
    {
        for (var step = 1; step < pointsDeRoutes.Count; step++)
        {
            var row = pointsDeRoutes[(index + step) % pointsDeRoutes.Count];
            if (row.pointTerrainsOrdered.Count > 0)
                return row;
        }

        return this;
    }

    private int Add(NormalInfo vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Takes the corners in the order that faces up on the left side.</summary>
    private void AddTriangle(int a, int b, int c) => triangles.AddRange(side == Direction.LEFT ? [a, b, c] : [c, b, a]);
}
