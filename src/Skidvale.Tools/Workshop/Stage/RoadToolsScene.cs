/*
 * Build puts the level creator, the hole finder and the sign spawner on one object and gives each
 * a button. Next level replaces the terrain, so tools that need one go through OnStage, which
 * looks it up at the press. The curve and the probes hang under the terrain's own object.
 * AddSunAndCamera is shared with the road survey.
 */
using Skidvale.Tools.Levels;

namespace Skidvale.Tools.Workshop;

/// <summary>Shows a level as the editor builds it, with the tools that look at its road.</summary>
public sealed class RoadToolsScene : IWorkshopScene
{
    private const int RibbonSteps = 12;
    private const float RibbonHeight = 6;

    public string Name => "road-tools";
    public string Description => "Look at a level's terrain and road, try a random road, and search for holes";

    /// <summary>The camera starts high enough to see a whole level.</summary>
    public static Camera AddSunAndCamera()
    {
        new SceneObject("Sun") { Transform = { Euler = new Vector3(32, 130, 0) } }.Add(new Light { Intensity = 0.5f });
        // The camera is about 1,450 m from the point it looks at, which calls for the distant far
        // plane and no fog.
        var camera = Outdoors.AddMainCamera(new Vector3(480, 1150, -330), new Vector3(480, 0, 560));
        (camera.Near, camera.Far, camera.Fog) = (2, 4000, false);
        return camera;
    }

    public void Build()
    {
        SceneBasics.Add();
        AddSunAndCamera();

        var tools = new SceneObject("Road tools");
        var creator = tools.Add(new TerrainCreator());
        var holes = tools.Add(new FindHoles { layerMask = Layers.GroundAndRoad });
        var signs = tools.Add(StageSetup.NewSignSpawner());
        var panel = WorkshopPanel.Add("Road tools");
        var status = panel.AddLabel("Open a level").Sized(0, 30);
        // The indexes count from 0 and the files from 1, so the first level of the first region
        // becomes LevelFile(1, 1).
        var files = ShippedLevels.Regions
            .SelectMany((region, r) => region.Levels.Select((_, l) => new LevelFile(r + 1, l + 1))).ToArray();
        var opened = 0;
        panel.AddAction("Next level", () =>
        {
            // After the last file the remainder is 0 again, and the first level comes back.
            var file = files[opened++ % files.Length];
            creator.CreateOrEditTerrain(MyTerrainData.FOLDER, file.Region, file.Level);
            status.Text = file.Path;
        });
        panel.AddAction("Read it again", creator.RefreshInEditMode);
        panel.AddAction("Random road", OnStage(_ => creator.CreateRandomRoad()));
        // This just clears the flag; FindHoles searches in its next frame and sets it again. With
        // no terrain open the request waits until there is one.
        panel.AddAction("Find holes", () => holes.serarchEnded = false);
        panel.AddAction("Bend signs", OnStage(terrain => PlaceSigns(signs, terrain)));
        panel.AddAction("Show the curve", OnStage(ShowCurve));
        panel.AddAction("Merge the pieces", OnStage(terrain =>
            MeshCombine.CombineManyMeshInsideGo(
                terrain.roadMeshManager.Owner, terrain.roadMeshManager.roadMaterial, keepGo: true)));
        panel.AddAction("Log the first segment", OnStage(LogFirstSegment));
        panel.AddAction("Clear the terrain", OnStage(terrain => terrain.ClearMeshesForMemory()));
    }

    /// <summary>
    /// Looks the terrain up at each press, because opening a level replaces it, and does nothing
    /// while there is none.
    /// </summary>
    private static Action OnStage(Action<TerrainManager> action) => () =>
    {
        if (TerrainManager.instanceOrNull is { } terrain)
            action(terrain);
    };

    private static void PlaceSigns(SignSpawner signs, TerrainManager terrain)
    {
        // The signs of the last press are removed first, or a second press would leave two sets.
        Scene.FindObject("Signs")?.DestroyNow();
        Scene.FindObject("DirectionIndicators")?.DestroyNow();
        signs.InitMe(terrain);
        signs.SetVirageSignals();
    }

    /// <summary>Floats a ribbon over the control points' curve, as it is before it is sampled.</summary>
    private static void ShowCurve(TerrainManager terrain)
    {
        var points = terrain.terrainData.roadData.roadPoints;
        // Each point is paired with the next and the last with the first, so A, B, C gives AB, BC
        // and CA, a closed curve. Each span has 13 places, its ends included. There must be at
        // least one point.
        var path = points.Zip([.. points[1..], points[0]]).SelectMany(ends => Enumerable.Range(0, RibbonSteps + 1).Select(step =>
        {
            var ((from, to), t) = (ends, step / (float)RibbonSteps);
            var place = Spline.GetPoint(from.position, to.position, from.tangentAfter, to.tangentBefore, t);
            var facing = Spline.GetOrientation3D(from.position, to.position, from.tangentAfter, to.tangentBefore, t, Vector3.Up);
            // The curve's own height is replaced by that of the ground below plus 6 m, so that
            // hills do not hide the ribbon.
            return new OrientedPoint(place.WithY(TerrainManager.getHeightWithRaycast(place) + RibbonHeight), facing);
        }));
        var ribbon = new Mesh();
        Spline.Extrude(ribbon, new ExtrudeShape(), [.. path]);
        terrain.Owner.AddChild("Curve").Add(new MeshRenderer { Mesh = ribbon, Material = CommonMaterials.Unlit(Color.Yellow) });
    }

    private static void LogFirstSegment(TerrainManager terrain)
    {
        // The level must have at least two handles in the scene, as the first two are read by
        // index.
        var handles = Scene.FindAll<PointVirage>();
        var probes = terrain.Owner.AddChild("Probes");
        probes.Add(new TestAngle { trB1 = handles[1].Transform, trB2 = handles[0].Transform });
        probes.Add(new TestSquareDistance { one = handles[0].Transform, two = handles[1].Transform });
    }
}
