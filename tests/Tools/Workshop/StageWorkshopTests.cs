/*
 * Tests the road tools, the bend survey and the bend recorder on levels that are really built. The
 * tests read the road from TerrainManager and compare it with what the buttons draw, print or
 * write to disk. Order matters throughout: the tools work on the level now open, the survey on the
 * bend last found, and the recorder on the file that comes next. The recorder test also sets the
 * game's state directly, to reach the end of the levels without driving them all.
 */
using System.Text.RegularExpressions;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools;

public sealed class StageWorkshopTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_tools_work_on_the_level_that_is_open()
    {
        game.OpenWorkshop("road-tools");
        game.Click("Next level");
        var points = TerrainManager.instance.roadMeshManager.allMiddlePoints;
        Assert.All(Scene.FindAll<PointVirage>(), handle => Assert.InRange(handle.Transform.Position.Y, 1, 102));

        // Run first on an intact level, where nothing may be found, then again once a border and
        // the terrain at the first road point are gone.
        game.Click("Find holes");
        Assert.Null(Scene.FindObject("Hole"));
        Scene.FindObject("BorderLeftMesh_0")?.DestroyNow();
        Scene.FindObject(TerrainManager.instance.GetTerrainChunk(points[0]).Owner.Name)?.DestroyNow();
        game.Click("Find holes");
        Assert.NotNull(Scene.FindObject("Hole"));

        (string, string)[] results =
            [("Bend signs", "sign LEFT"), ("Show the curve", "Curve"), ("Merge the pieces", "Go_Combined_0")];
        // A missing object, renderer or mesh makes the count null, and null > 0 is false, so each
        // of these fails with the button's name as the message.
        foreach (var (button, made) in results)
        {
            game.Click(button);
            Assert.True(Scene.FindObject(made)?.Get<MeshRenderer>()?.Mesh?.TriangleCount > 0, button);
        }

        game.Click("Log the first segment");
        Assert.NotEqual(0, Scene.Require<TestAngle>().savedAngle);
        game.Click("Random road");
        Assert.InRange(Scene.FindAll<PointVirage>().Count, 25, 29);
        // The lists are compared by content. The points kept from before serve as the reference,
        // which works because a new road comes in a new list: the same one refilled would equal
        // itself.
        Assert.NotEqual(points, TerrainManager.instance.roadMeshManager.allMiddlePoints);
        game.Click("Read it again");
        Assert.Equal(points, TerrainManager.instance.roadMeshManager.allMiddlePoints);
        game.Click("Clear the terrain");
        Assert.Empty(Scene.FindAll<TerrainChunk>());
    }

    [Fact]
    public void The_survey_marks_and_measures_one_bend_after_another()
    {
        game.OpenWorkshop("road-survey");
        game.Click("Next bend");
        var marks = Scene.Require<DebugPoints>();
        var rows = TerrainManager.instance.roadMeshManager.RowsFromStart();
        // Finds the row by exact equality, so the green mark must sit precisely on a middle point;
        // with no match the index is -1 and the lookup below throws.
        var entry = rows.FindIndex(row => row.middle == marks.v_green[1]);
        // Works out the bearing from the entry row to the next one independently, to compare with
        // the rounded degrees in the text.
        var heading = Quaternion.Looking(rows[entry + 1].middle - rows[entry].middle).Euler.Y;
        // A cyan mark found among the left edge points means a left bend; this decides both the
        // word and the sign expected below.
        var toLeft = rows.Exists(row => row.left == marks.v_cyan[1]);
        Assert.InRange(Vector3.Distance(marks.v_blue[1], marks.v_green[1]), 44, 50);
        Shows($@"(?s)- {(toLeft ? "LEFT" : "RIGHT")}.*startIndex:{entry} .*bearing of {heading:F0}°.* 0 doubled");

        game.Click("Note the bend");
        // Left bends are noted with a positive figure and right bends with a negative one.
        Shows(toLeft ? @"Noted, at \d\." : @"Noted, at -\d\.");
        game.Click("List the surfaces");
        Shows(@"^\d+ pieces of tarmac$");
        game.Click("Show its profile");
        Assert.Equal(24, Scene.FindObject("Profile")?.Get<MeshRenderer>()?.Mesh?.TriangleCount);
        game.Click("Merge the marks");
        // Eight marks of 12 triangles make 96, all in the one renderer that Single demands.
        Assert.Equal(8 * 12, Assert.Single(marks.Owner.GetAllInChildren<MeshRenderer>()).Mesh?.TriangleCount);

        // Already at one before the click, and the text must still say 1, so smoothing may not go
        // below a single octave.
        TerrainManager.instance.terrainData.heightMapSettings.noiseSettings.octaves = 1;
        game.Click("Smoother ground");
        Shows("Octaves: 1\n1500 m wide");
        Assert.NotEqual(rows, TerrainManager.instance.roadMeshManager.RowsFromStart());

        static void Shows(string pattern) => Assert.Contains(UiQuery.Texts(), text => Regex.IsMatch(text, pattern));
    }

    [Fact]
    public void The_recorder_notes_where_cars_stray_and_stops_after_the_last_level()
    {
        // Occupies the file for level 10 beforehand, so the recorder must report it, pass over it
        // and go on to level 11.
        TextFileUtility.SaveTextData("kept", VirageManager.FOLDER, "virages_2_10.json", TextFileUtility.EXTERNE);
        game.OpenWorkshop("bend-recorder");
        game.Click("Write into content/");
        game.Click("Hold at 60 km/h");
        game.Click("Record");
        var recorder = VirageManager.instance;
        (recorder.lastRegion, recorder.lastLevel) = (2, 9);
        game.UntilStartPanel();
        // Takes the expected complaint out of the collected errors while checking it.
        Assert.Contains("virages_2_10.json existe déjà", LoggedErrorsFail.Take());
        Assert.Empty(Scene.FindAll<BrakeZone>());

        var driver = Scene.Require<AiController>();
        var car = Assert.IsAssignableFrom<Collider>(driver.GetInChildren<Collider>());
        // Crosses the lines in a set order by calling their listeners with the car's collider, so
        // no real straying is needed. The four crossings together must leave one brake zone, with
        // a limit of 70.
        foreach (var line in (string[])["viragesLevel0", "viragesLevel2", "backOnRoad", "viragesLevel1"])
            Scene.FindObject(line)?.GetInChildren<ITriggerListener>()?.OnTriggerEntered(car);
        Assert.Equal(70, Assert.Single(recorder.brakeZones).maximumSpeed);

        game.Click("play");
        game.Wait(5);
        Assert.Equal((true, 60), (driver.limitSpeed, driver.maximumSpeed));
        // Declares the lap over instead of driving it; the second that follows lets the recorder
        // write its file.
        driver.finishing = true;
        game.Wait(1);
        var file = TextFileUtility.LoadTextData(VirageManager.FOLDER, "virages_2_11.json", TextFileUtility.EXTERNE);
        Assert.Matches("""(?s)"brakeZoneDatas": \[.*"position": \{\s*"x":.*"maximumSpeed": 70""", file);
        // Region 3 here means the recorder has moved past the last level of region 2.
        Assert.Equal(3, recorder.lastRegion);
    }
}
