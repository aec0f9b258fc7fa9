namespace Skidvale.Game.Stage;

/// <summary>Makes the patches that join each road edge to the terrain vertices just outside the hollow under the road.</summary>
public sealed class BorderRustineManager(Vector3 bottomLeft, float totalWidth, float vertexInterval)
{
    public readonly List<Mesh> borderLeftMeshes = [];

    /// <summary>The right side's patches, then the fill triangles of both sides.</summary>
    public readonly List<Mesh> borderRightMeshes = [];
    public readonly int pointArrayWidth = (int)(totalWidth / vertexInterval);

    private readonly List<PointDeRoute> leftPointsDeRoutes = [];
    private readonly List<PointDeRoute> rightPointsDeRoutes = [];
    private readonly PointTerrain?[,] pointTerrainArray =
        new PointTerrain?[(int)(totalWidth / vertexInterval), (int)(totalWidth / vertexInterval)];

    public static bool isNearer(Vector3 pos, Vector3 pos2, Vector3 roadPos) =>
        Vector3.DistanceSquared(pos, roadPos) < Vector3.DistanceSquared(pos2, roadPos);

    public void AddLeftPointDeRoute(Vector3 pos, Vector3 posNext) =>
        leftPointsDeRoutes.Add(new PointDeRoute(pos, posNext, leftPointsDeRoutes.Count, leftPointsDeRoutes, Direction.LEFT));

    public void AddRightPointDeRoute(Vector3 pos, Vector3 posNext) =>
        rightPointsDeRoutes.Add(new PointDeRoute(pos, posNext, rightPointsDeRoutes.Count, rightPointsDeRoutes, Direction.RIGHT));

    public void AddLeftPointTerrain(SideVertexIndexAndChunk point) => Claim(point, leftPointsDeRoutes[point.indexPointRoute]);

    public void AddRightPointTerrain(SideVertexIndexAndChunk point) => Claim(point, rightPointsDeRoutes[point.indexPointRoute]);

    public void AddMiddlePointTerrain(SideVertexIndexAndChunk point) => Claim(point, null);

    /// <summary>Null for a cell that no levelling reached, and outside the grid.</summary>
    public PointTerrain? At(int x, int z) => Holds(x, z) ? pointTerrainArray[x, z] : null;

    public void ComputeAll()
    {
        List<PointDeRoute> rows = [.. leftPointsDeRoutes, .. rightPointsDeRoutes];
        var points = rows.SelectMany(row => row.pointTerrains).ToList();
        points.ForEach(point => point.Classify(this));
        rows.ForEach(row => row.ComputeNewVertices());
        rows.ForEach(row => row.BuildMeshPart());
        rows.ForEach(row => row.FinaliseEmptyVertices());
        borderLeftMeshes.Add(JoinPieces(leftPointsDeRoutes));
        borderRightMeshes.Add(JoinPieces(rightPointsDeRoutes));
        borderRightMeshes.Add(JoinFillTriangles(points));
    }

    /// <summary>Also gives the terrain the normals of the vertices that it shares, so that both shade as one.</summary>
    private static Mesh JoinPieces(List<PointDeRoute> rows)
    {
        List<NormalInfo> corners = [];
        List<int> triangles = [];
        foreach (var row in rows)
        {
            triangles.AddRange(row.triangles.Select(index => corners.Count + index));
            corners.AddRange(row.vertices);
        }

        var mesh = new Mesh { Name = "border", Positions = [.. corners.Select(corner => corner.pos)], Indices = [.. triangles] };
        mesh.RecalculateNormals();
        foreach (var (index, corner) in corners.Index())
        {
            // Slivers that are folded over or stand on edge say nothing about the lie of the ground.
            if (mesh.Normals[index].Y < PointDeRoute.LEAST_UPRIGHT_NORMAL)
                mesh.Normals[index] = Vector3.Up;
            else if (corner.pointTerrain?.vertexIndexAndChunk is { } shared)
                shared.GetTerrainChunk().UpdateNormalFromBorderRustine(shared.vertexIndex, mesh.Normals[index]);
        }

        return mesh;
    }

    private static Mesh JoinFillTriangles(List<PointTerrain> points)
    {
        Vector3[] corners = [.. points.SelectMany(point => point.fillTriangle)];
        return new Mesh
        {
            Name = "border fill",
            Positions = corners,
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Indices = [.. Enumerable.Range(0, corners.Length)],
        };
    }

    private bool Holds(int x, int z) => x >= 0 && z >= 0 && x < pointArrayWidth && z < pointArrayWidth;

    /// <summary>The first record of a vertex wins. It lies under the road when no row owns it.</summary>
    private void Claim(SideVertexIndexAndChunk record, PointDeRoute? owner)
    {
        var cell = (record.vertex - bottomLeft) / vertexInterval;
        var (x, z) = (Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z));
        if (!Holds(x, z) || pointTerrainArray[x, z] is not null)
            return;

        var point = pointTerrainArray[x, z] = new PointTerrain(record, x, z, sousLaRoute: owner is null);
        owner?.pointTerrains.Add(point);
    }
}
