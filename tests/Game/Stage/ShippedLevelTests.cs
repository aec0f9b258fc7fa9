using Skidvale.Tools.Levels;
using Skidvale.Tests.Game.Race;

namespace Skidvale.Tests.Game.Stage;

public sealed class ShippedLevelTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<int, int> Levels =>
        [.. ShippedLevels.Regions.SelectMany((region, r) => region.Levels.Select((_, l) => (r + 1, l + 1)))];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Levels))]
    public void Road_and_verges_are_whole_and_the_ground_is_solid_out_to_the_walls(int region, int level)
    {
        var rows = Build(region, level).roadMeshManager.RowsFromStart();
        foreach (var (row, next) in rows.Zip([.. rows[1..], rows[0]]))
        {
            foreach (var along in (float[])[0.1f, 0.5f, 0.85f])
            {
                var (left, right) = (row.left.LerpTo(next.left, along), row.right.LerpTo(next.right, along));
                foreach (var across in (float[])[-0.3f, -0.12f, -0.02f, 0.03f, 0.5f, 0.97f, 1.02f, 1.12f, 1.3f])
                {
                    var place = Vector3.Lerp(left, right, across);
                    var hit = GroundAt(place);
                    Assert.Equal(across is > 0 and < 1 ? Layers.Road : Layers.Ground, hit.Collider?.Owner.Layer);
                    Assert.Equal(place.Y, hit.Point.Y, tolerance: 0.25f);
                }
            }

            var toWall = (row.right - row.left) * BorderColliderSpawner.WALL_DISTANCE;
            Assert.NotNull(GroundAt(row.left - toWall).Collider);
            Assert.NotNull(GroundAt(row.right + toWall).Collider);
        }

        // A wide sweeper may be graded as a straight, or as several bends; every other designed bend must be found.
        var sharp = ShippedLevels.Regions[region - 1].Levels[level - 1].BendKinds().Count(kind => kind != BendKind.Sweeper);
        Assert.InRange(VolantDebug.instance.virageGroupList.Count, Math.Max(sharp, 9), 30);
    }

    [Fact]
    public void A_level_is_the_same_in_every_process_whatever_was_built_before()
    {
        Build(2, 3);
        var terrain = Build(1, 1);
        var ground = Enumerable.Range(0, 501 * 501).Select(cell => terrain.groundMap.Height(cell / 501, cell % 501));
        var road = terrain.roadMeshManager.allLeftPoints.SelectMany(point => new[] { point.X, point.Y, point.Z });
        var hash = ground.Concat(road)
            .Aggregate(0u, (sum, value) => Dice.Hash((ulong)sum << 32 | BitConverter.SingleToUInt32Bits(value)));
        Assert.Equal(1507744457u, hash);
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
    public void Nothing_keeps_a_raced_stage_in_memory_once_the_computer_cars_have_looked_around_it()
    {
        var first = WeakRacedStage();
        Build(1, 2);
        GC.Collect();
        Assert.False(first.IsAlive);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference WeakRacedStage()
    {
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        game.StartRace();
        game.Wait(3);
        return new(TerrainManager.instance);
    }

    private static RayHit GroundAt(Vector3 place)
    {
        PhysicsWorld.Raycast(place.WithY(150), Vector3.Down, out var hit, 160, Layers.GroundAndRoad);
        return hit;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference WeakStage() => new(Build(1, 1));

    private TerrainManager Build(int region, int level)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, $"Region{region}", $"level{level}");
        return TerrainManager.instance;
    }
}
