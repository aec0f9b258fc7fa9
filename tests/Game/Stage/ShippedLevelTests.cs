/*
 * Checks that a built level does not depend on what was built before it, and that a stage the game
 * has left can be garbage collected. xUnit makes a new instance of the class, and so a new
 * GameDriver, for each test. The memory tests hold the stage through a WeakReference, move the
 * game on, collect and then look whether the target is gone.
 */
using Skidvale.Tools.Levels;
using Skidvale.Tests.Game.Menus;
using Skidvale.Tests.Game.Race;

namespace Skidvale.Tests.Game.Stage;

public sealed class ShippedLevelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_the_same_in_every_process_whatever_was_built_before()
    {
        // Another region comes first, so that anything it leaves behind would alter the
        // fingerprint.
        Build(2, 3);
        var terrain = Build(1, 1);
        // Cells go row by row, 501 to a row: cell 502 is read as Height(1, 1).
        var ground = Enumerable.Range(0, 501 * 501).Select(cell => terrain.groundMap.Height(cell / 501, cell % 501));
        var road = terrain.roadMeshManager.allLeftPoints.SelectMany(point => new[] { point.X, point.Y, point.Z });
        Assert.Equal(1507744457u, Fingerprint.Of(ground.Concat(road)));
    }

    [Fact]
    public void Nothing_keeps_a_finished_stage_in_memory()
    {
        var first = WeakStage();
        Build(1, 2);
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void Nothing_keeps_a_raced_stage_in_memory_once_the_player_has_gone_home()
    {
        // Home casts no rays, so nothing refills what the race's last queries looked at.
        var raced = WeakRacedStage();
        game.ClickThrough("pause", "quit", "quit");
        game.UntilScene(SceneNames.Home);
        GC.Collect();
        Assert.False(raced.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no local of the calling test still holds the stage when it collects.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference WeakRacedStage()
    {
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        game.StartRace();
        game.Wait(3);
        return new(TerrainManager.instance);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference WeakStage() => new(Build(1, 1));

    private TerrainManager Build(int region, int level)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, $"Region{region}", $"level{level}");
        return TerrainManager.instance;
    }
}
