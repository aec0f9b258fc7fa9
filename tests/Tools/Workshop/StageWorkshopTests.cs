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

        game.Click("Find holes");
        Assert.Null(Scene.FindObject("Hole"));
        Scene.FindObject("BorderLeftMesh_0")?.DestroyNow();
        Scene.FindObject(TerrainManager.instance.GetTerrainChunk(points[0]).Owner.Name)?.DestroyNow();
        game.Click("Find holes");
        Assert.NotNull(Scene.FindObject("Hole"));

        (string, string)[] results =
            [("Bend signs", "sign LEFT"), ("Show the curve", "Curve"), ("Merge the pieces", "Go_Combined_0")];
        foreach (var (button, made) in results)
        {
            game.Click(button);
            Assert.True(Scene.FindObject(made)?.Get<MeshRenderer>()?.Mesh?.TriangleCount > 0, button);
        }

        game.Click("Log the first segment");
        Assert.NotEqual(0, Scene.Require<Skidvale.Tools.Workshop.TestAngle>().savedAngle);
        game.Click("Random road");
        Assert.InRange(Scene.FindAll<PointVirage>().Count, 25, 29);
        Assert.NotEqual(points, TerrainManager.instance.roadMeshManager.allMiddlePoints);
        game.Click("Read it again");
        Assert.Equal(points, TerrainManager.instance.roadMeshManager.allMiddlePoints);
        game.Click("Clear the terrain");
        Assert.Empty(Scene.FindAll<TerrainChunk>());
    }

    [Fact]
    public void The_recorder_notes_where_cars_stray_and_stops_after_the_last_level()
    {
        TextFileUtility.SaveTextData("kept", VirageManager.FOLDER, "virages_2_10.json", TextFileUtility.EXTERNE);
        game.OpenWorkshop("bend-recorder");
        game.Click("Write into content/");
        game.Click("Hold at 60 km/h");
        game.Click("Record");
        var recorder = VirageManager.instance;
        (recorder.lastRegion, recorder.lastLevel) = (2, 9);
        game.UntilStartPanel();
        Assert.Contains("virages_2_10.json existe déjà", LoggedErrorsFail.Take());
        Assert.Empty(Scene.FindAll<BrakeZone>());

        var driver = Scene.Require<AiController>();
        var car = Assert.IsAssignableFrom<Collider>(driver.GetInChildren<Collider>());
        foreach (var line in (string[])["viragesLevel0", "viragesLevel2", "backOnRoad", "viragesLevel1"])
            Scene.FindObject(line)?.GetInChildren<ITriggerListener>()?.OnTriggerEntered(car);
        Assert.Equal(70, Assert.Single(recorder.brakeZones).maximumSpeed);

        game.Click("play");
        game.Wait(5);
        Assert.Equal((true, 60), (driver.limitSpeed, driver.maximumSpeed));
        driver.finishing = true;
        game.Wait(1);
        var file = TextFileUtility.LoadTextData(VirageManager.FOLDER, "virages_2_11.json", TextFileUtility.EXTERNE);
        Assert.Matches("""(?s)"brakeZoneDatas": \[.*"position": \{\s*"x":.*"maximumSpeed": 70""", file);
        Assert.Equal(3, recorder.lastRegion);
    }
}
