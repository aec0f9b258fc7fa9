/*
 * On creation the survey selects and builds the first level, analyses its road and moves to the
 * first bend. Analyse fills rows and the analyser's bends, and the other methods read both through
 * the current index. NextBend moves that index, then places the view, the marks and the text. The
 * road is a closed ring, so a bend may run over the end of rows, which is why points are reached
 * through Row.
 */
using static System.FormattableString;

namespace Skidvale.Tools.Workshop;

/// <summary>Opens a level in the editor and walks its bends, as the race's analyser finds them.</summary>
public sealed class RoadSurvey : Component
{
    /// <summary>Metres before a bend at which a fast car has to brake.</summary>
    private const float BrakingDistance = 50;
    private const int ProfileSteps = 12;
    private const float ProfileHeight = 8;

    /// <summary>From a bend's entry, facing along the road.</summary>
    private static readonly Vector3 Viewpoint = new(0, 30, -75);

    public required TerrainCreator creator;
    public required DebugPoints marks;
    public required Transform view;
    public required Label status;

    private readonly VolantDebug analyser = StageSetup.NewBendAnalyser();
    private readonly SignSpawner signs = StageSetup.NewSignSpawner();
    private List<RoadRow> rows = [];
    /// <summary>
    /// No bend is chosen yet at -1, so Bend may be read only after NextBend has run.
    /// </summary>
    private int current = -1;

    private VirageGroup Bend => analyser.virageGroupList[current];

    /// <summary>
    /// Wrapping handles a bend across the start of the ring: with 100 rows, a bend from 95 to 4
    /// gives -91, wrapped to 9, and so 10 points.
    /// </summary>
    private int PointCount => Scalar.Wrap(Bend.endIndex - Bend.startIndex, rows.Count) + 1;

    /// <summary>
    /// These may run past the last row, 95 to 104 in that example, so pass them to Row or Ahead and
    /// not straight to rows.
    /// </summary>
    private IEnumerable<int> Indexes => Enumerable.Range(Bend.startIndex, PointCount);

    private Vector3 Start => rows[Bend.startIndex].middle;

    private Vector3 End => rows[Bend.endIndex].middle;

    private OrientedPoint Entry => new(Start, Quaternion.Looking(Ahead(Bend.startIndex).WithY(0)));

    public void NextBend()
    {
        current = LoopingIndex.GetNext(analyser.virageGroupList, current);
        view.Position = Entry.LocalToWorld(Viewpoint);
        view.LookAt(Start);
        Mark();
        Describe();
    }

    /// <summary>Adds the bend to the sign spawner's list.</summary>
    public void NoteBend()
    {
        // Each angle takes three points, so the sum also reads the two points after the bend's
        // end.
        var turn = Indexes.Sum(i => VolantDebug.GetAngle(Row(i).middle, Row(i + 1).middle, Row(i + 2).middle));
        status.Text = signs.AddVirage(turn, PointCount, Bend.startIndex)
            ? Invariant($"Noted, at {signs.virages[^1].angle:F1}° a point to the left")
            : "Too short to note";
    }

    /// <summary>Floats a ribbon that rises and falls as the bend does, unrolled straight ahead of its entry.</summary>
    public void ShowProfile()
    {
        var length = Indexes.Sum(i => Ahead(i).Length());
        // A handle is a third of the length long and follows the slope at that point: 60 m with a
        // rise of 0.1 gives (20, 2, 0).
        Vector3 Handle(int index) => new Vector3(1, Ahead(index).Normalized.Y, 0) * length / 3;
        var end = new Vector3(length, End.Y - Start.Y, 0);
        // The second handle is taken back from the end, so that the curve arrives with the exit's
        // slope.
        var (first, second) = (Handle(Bend.startIndex), end - Handle(Bend.endIndex));
        var path = Enumerable.Range(0, ProfileSteps + 1).Select(step => step / (float)ProfileSteps).Select(t => new OrientedPoint(
            Spline.GetPoint(Vector3.Zero, end, first, second, t), Spline.GetOrientation2D(Vector3.Zero, end, first, second, t)));
        var ribbon = new Mesh();
        Spline.Extrude(ribbon, new ExtrudeShape(), [.. path]);

        var profile = TerrainManager.AddGOPoint("Profile", Start + Vector3.Up * ProfileHeight);
        // The ribbon is drawn along X, and this quarter turn lays X on the direction of entry.
        profile.Transform.Rotation = Entry.rotation * Quaternion.Around(Vector3.Up, -90);
        profile.Add(new MeshRenderer { Mesh = ribbon, Material = CommonMaterials.Unlit(Color.Yellow) });
    }

    /// <summary>
    /// The lists behind the marks are untouched, so the next bend's Show destroys the children and
    /// draws the coloured cubes again.
    /// </summary>
    public void MergeMarks() =>
        MeshCombine.CombineMeshes(marks.Owner.GetAllInChildren<MeshRenderer>(), CommonMaterials.Unlit(Color.White), marks.Owner);

    public void ListSurfaces()
    {
        var road = TerrainManager.instance.roadMeshManager;
        // Pieces are counted by the name of their material, and those without one are counted as
        // "nothing".
        status.Text = string.Join(", ", Enumerable.Range(0, road.roadMeshes.Count)
            .CountBy(piece => road.GetPhysicMaterial(piece)?.Name ?? "nothing")
            .Select(surface => Invariant($"{surface.Value} pieces of {surface.Key}")));
    }

    /// <summary>Builds the ground again without its finest noise.</summary>
    public void DropOctave()
    {
        var heights = creator.terrainData.heightMapSettings;
        // This changes the level in memory; reading the file again would bring the octave back.
        heights.noiseSettings.octaves--;
        heights.noiseSettings.ValidateValues();
        creator.Rebuild();
        // Rebuild replaces the terrain object, so the rows and bends are taken again from the new
        // one.
        Analyse();
        status.Text = Invariant($"Octaves: {heights.noiseSettings.octaves}\n")
            + Invariant($"{TerrainManager.instance.GetTerrainDimension().X} m wide, ")
            + Invariant($"height factor from {heights.minHeight:F0} to {heights.maxHeight:F0}");
    }

    protected override void OnCreate()
    {
        var choice = LevelManager.instance;
        choice.SelectMode(RegionListLoader.EventType.ContreLaMontre);
        choice.SelectWorld(0);
        // The manager counts worlds and levels from 0 and the files from 1, so both calls mean the
        // first level.
        choice.SelectLevel(0);
        creator.CreateOrEditTerrain(MyTerrainData.FOLDER, 1, 1);
        Analyse();
        NextBend();
    }

    private void Analyse()
    {
        // From so near, the editor's handles would hide the marks.
        Scene.FindAll<PointVirage>().ForEach(handle => handle.Owner.Active = false);
        rows = TerrainManager.instance.roadMeshManager.RowsFromStart();
        analyser.FindAngles(rows.ConvertAll(row => row.middle));
    }

    /// <summary>Blue where to brake, green at the entry, cyan at the apex and red at the exit.</summary>
    private void Mark()
    {
        // Half the points past the entry is the middle of the bend: from 95 with 10 points it is
        // 100, which Row turns into row 0.
        var apex = Row(Bend.startIndex + PointCount / 2);
        // The lists are not cleared, so the marks of earlier bends stay in view.
        marks.v_blue.Add(rows[analyser.FindRoadPointIndexAtDistance(BrakingDistance, Bend.startIndex)].middle);
        marks.v_green.Add(Start);
        // The straight line from entry to exit runs on the inside of the bend, so the edge nearer
        // its middle is the inner one.
        marks.v_cyan.Add(BorderRustineManager.isNearer(apex.left, apex.right, (Start + End) / 2) ? apex.left : apex.right);
        marks.v_red.Add(End);
        marks.Show();
    }

    private void Describe()
    {
        // The analyser must know the bend's level before GetSteerAngle is called below.
        analyser.currentAngleIndex = Bend.level;
        // In the entry's own space Z is the distance ahead and X the distance to the right.
        var (ahead, exit) = (Ahead(Bend.startIndex), Entry.WorldToLocal(End));
        var doubled = Indexes.Count(i => WaypointsSpawner.IsTooClose(Row(i).middle, Row(i + 1).middle));
        status.Text = string.Join(
            '\n',
            Bend,
            Invariant($"Entered on a bearing of {GeoTextureMaker.FindDegree(ahead.X, ahead.Z):F0}°"),
            Invariant($"Ends {exit.Z:F0} m ahead and {exit.X:F0} m to the right, climbing {SignSpawner.getDir(Start, End).Y:P0}"),
            Invariant($"Steering {analyser.GetSteerAngle():F2}; {doubled} doubled points"));
    }

    /// <summary>
    /// Takes an index past the end of the ring, but not a negative one, whose remainder would be
    /// negative too.
    /// </summary>
    private RoadRow Row(int index) => rows[index % rows.Count];

    private Vector3 Ahead(int index) => Row(index + 1).middle - Row(index).middle;
}
