namespace Skidvale.Tests.Game.Scenery;

/// <summary>The real race in a real window.</summary>
public sealed class RacePictureTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { Window = (640, 360) });

    public RacePictureTests()
    {
        game.Window?.DrawEvery = 50;
        var player = DataManager.instance.playerData;
        (player.performanceForced, player.graphicData.resolution) = (true, "veryhigh");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_car_shadow_the_small_shadows_and_the_reflections_each_show_in_the_picture()
    {
        Race(seconds: 1);
        Time.Scale = 0;
        game.Wait(2);

        Component[] parts =
        [
            Scene.FindAll<SoftShadow>().Single(IsThePlayers).Require<Projector>(),
            Scene.Require<Penumbrix>().Require<Projector>(),
            Scene.Require<RenderCubemapReflection>(),
        ];
        foreach (var part in parts)
        {
            var before = game.Screenshot();
            part.Enabled = false;
            Assert.True(Pictures.ShareChanged(before, game.Screenshot()) > 0.0005f, $"{part} does not show.");
        }
    }

    [Fact]
    public void Race_after_race_holds_no_more_graphics_objects_or_memory()
    {
        var (objects, bytes) = HeldAfterARace();
        HeldAfterARace();
        HeldAfterARace();
        var (laterObjects, laterBytes) = HeldAfterARace();

        Assert.InRange(laterObjects, 1, objects);
        Assert.InRange(laterBytes, 1, bytes + (4 << 20));
    }

    private static bool IsThePlayers(SoftShadow shadow) => shadow.GetInParents<TimeRecorder>() is { isPlayer: true };

    private (int Objects, long Bytes) HeldAfterARace()
    {
        Race(seconds: 1);
        Scene.Load(SceneNames.Home);
        game.UntilScene(SceneNames.Home);
        game.Wait(1);
        var bytes = GC.GetTotalMemory(forceFullCollection: true);

        // Long enough for the device to notice what has been collected.
        game.Window?.DrawEvery = 1;
        game.Frames(31);
        game.Window?.DrawEvery = 50;
        return (game.Window?.GraphicsObjectCount ?? 0, bytes);
    }

    private void Race(float seconds)
    {
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        game.PlayUntilStart();
        game.Wait(seconds);
    }
}
