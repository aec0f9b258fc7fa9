namespace Skidvale.Game.Scenes;

/// <summary>A level's road seen from above, fitted into its rectangle.</summary>
public sealed class RoadOutline : Graphic
{
    private const float MetresPerSample = 24;

    // The level menu shows every road of a region each time it opens, and a level's file is long: each is read once.
    private static readonly Dictionary<string, (Vector2[] Points, Rect Area)> Roads = [];

    private readonly Vector2[] points = [];
    private readonly Rect area;

    static RoadOutline() => Host.Stopped += Roads.Clear;

    public RoadOutline(WorldData world, LevelData level)
    {
        var levelPath = $"{world.worldName}/{level.levelName}";
        if (!Roads.TryGetValue(levelPath, out var road))
            Roads[levelPath] = road = Trace(levelPath);
        (points, area) = road;
    }

    /// <summary>The same road again, without reading its file.</summary>
    public RoadOutline(RoadOutline other) => (points, area) = (other.points, other.area);

    public float lineWidth { get; init; } = 4;

    /// <summary>The length of a lap, in metres.</summary>
    public float length => points.Select((point, i) => Vector2.Distance(point, At(i + 1))).Sum();

    public override void Draw(UiPainter painter)
    {
        var room = (painter.Bounds.Size - new Vector2(lineWidth)) / area.Size;
        var scale = MathF.Min(room.X, room.Y);
        var (half, feather) = (lineWidth / 2, 0.5f / painter.PixelsPerUnit);
        painter.Use(null);
        for (var i = 0; i <= points.Length && points.Length > 0; i++)
        {
            var centre = painter.Bounds.Centre + (At(i) - area.Centre) * scale;
            var ahead = Vector2.Normalize(At(i + 1) - At(i - 1));
            var side = new Vector2(ahead.Y, -ahead.X);
            var first = painter.Vertex(centre - side * (half + feather), default, Color.WithAlpha(0));
            painter.Vertex(centre - side * (half - feather), default, Color);
            painter.Vertex(centre + side * (half - feather), default, Color);
            painter.Vertex(centre + side * (half + feather), default, Color.WithAlpha(0));
            for (var band = first; i > 0 && band < first + 3; band++)
                painter.Quad(band - 4, band - 3, band + 1, band);
        }
    }

    private static (Vector2[], Rect) Trace(string levelPath)
    {
        // A level that cannot be read is reported when it is raced; its button only goes without a picture.
        if (Read(levelPath) is not { } terrain)
            return ([], default);

        terrain.roadData.averageRoadPointDistance = MetresPerSample;
        Vector2[] points = [.. terrain.roadData.roadPoints.SelectMany(point => point.GetPointsToNext(terrain)).Select(point => point.Xz)];
        return (points, Engine.Maths.Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    private static MyTerrainData? Read(string levelPath)
    {
        try
        {
            return MyTerrainData.Load(levelPath) is { } terrain && terrain.FindFault() == null ? terrain : null;
        }
        catch (ContentException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    private Vector2 At(int index) => points[Scalar.Wrap(index, points.Length)];
}
