/*
 * Runs races in a window to check what only real drawing can show: that three effects change the
 * picture, and that repeated races do not pile up graphics objects or memory. Both tests start
 * their races through Race, and HeldAfterARace measures once the home scene is back.
 */
using Skidvale.Tools.Soak;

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
        // With time stopped, nothing but the part switched off should differ between two
        // screenshots.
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
            // Parts stay off, and each new "before" is taken without them, so every comparison
            // isolates one part. A share of 0.0005 is about 115 of the 230,400 pixels.
            part.Enabled = false;
            Assert.True(Pictures.ShareChanged(before, game.Screenshot()) > 0.0005f, $"{part} does not show.");
        }
    }

    [Fact]
    public void Race_after_race_holds_no_more_graphics_objects_or_memory()
    {
        // The first race is the baseline because it has already loaded what is kept for good.
        var first = HeldAfterARace();
        HeldAfterARace();
        HeldAfterARace();
        var later = HeldAfterARace();

        Assert.InRange(later.GraphicsObjects, 1, first.GraphicsObjects);
        Assert.InRange(later.HeapMb, 1, first.HeapMb + 4);
    }

    private static bool IsThePlayers(SoftShadow shadow) => shadow.GetInParents<TimeRecorder>() is { isPlayer: true };

    private Footprint HeldAfterARace()
    {
        Race(seconds: 1);
        Scene.Load(SceneNames.Home);
        game.UntilScene(SceneNames.Home);
        game.Wait(1);
        var held = Footprint.Measure(game);
        // Set again after measuring, so the next race runs with the constructor's value.
        game.Window?.DrawEvery = 50;
        return held;
    }

    private void Race(float seconds)
    {
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        game.PlayUntilStart();
        game.Wait(seconds);
    }
}
