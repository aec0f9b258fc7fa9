/*
 * Opens the levels of one region in a real race and probes them through physics: rays for the
 * road, verges and ground, spheres for obstacles in the lanes. A derived class hides Levels with
 * its own list, usually made by LevelsOf, and inherits both theories. Every case builds its level
 * afresh in its own GameDriver.
 */
using Skidvale.Tools.Levels;

namespace Skidvale.Tests.Game.Stage;

/// <summary>
/// What every shipped level must be once built and dressed. Each region is a class of its own, so that the regions are built
/// side by side: it names its levels in a <c>Levels</c> of its own.
/// </summary>
public abstract class ShippedRegionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    public static TheoryData<int, int> Levels => throw new InvalidOperationException("A region names its own levels.");

    /// <summary>
    /// Regions and levels count from 1 here but from 0 in the lists: LevelsOf(2) reads Regions[1],
    /// and its first level becomes (2, 1).
    /// </summary>
    public static TheoryData<int, int> LevelsOf(int region) =>
        [.. ShippedLevels.Regions[region - 1].Levels.Select((_, l) => (region, l + 1))];

    [Theory, MemberData(nameof(Levels))]
    public void Road_and_verges_are_whole_and_the_ground_is_solid_out_to_the_walls(int region, int level)
    {
        var rows = Build(region, level).roadMeshManager.RowsFromStart();
        // The second list is the first moved on by one, so the last row is paired with row 0 and
        // the closing joint of the loop is tested too.
        foreach (var (row, next) in rows.Zip([.. rows[1..], rows[0]]))
        {
            foreach (var along in (float[])[0.1f, 0.5f, 0.85f])
            {
                var (left, right) = (row.left.LerpTo(next.left, along), row.right.LerpTo(next.right, along));
                // 0 is the left edge of the road and 1 the right; values outside that range
                // extrapolate on to the verges.
                foreach (var across in (float[])[-0.3f, -0.12f, -0.02f, 0.03f, 0.5f, 0.97f, 1.02f, 1.12f, 1.3f])
                {
                    var place = Vector3.Lerp(left, right, across);
                    var hit = GroundAt(place);
                    // A hole gives a null layer, which equals neither of the two and fails.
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
        // With 6 sharp bends 9 to 30 groups are accepted, with 12 it is 12 to 30.
        Assert.InRange(VolantDebug.instance.virageGroupList.Count, Math.Max(sharp, 9), 30);
    }

    [Theory, MemberData(nameof(Levels))]
    public void The_road_is_clear_and_every_item_stands_on_the_ground(int region, int level)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, $"Region{region}", $"level{level}");

        var road = TerrainManager.instance.roadMeshManager;
        var solid = LayerMask.Of(Layers.Obstacle, Layers.MovingObject);
        // Lane centres lie at 0.125, 0.375, 0.625 and 0.875 of the width. The spheres dip half a
        // unit into the road, which is why the mask leaves the road's layer out.
        var blocked = road.allLeftPoints.Zip(road.allRightPoints)
            .SelectMany(
                row => Enumerable.Range(1, 4).Select(lane => row.First.LerpTo(row.Second, (lane - 0.5f) / 4) + Vector3.Up))
            .Where(spot => PhysicsWorld.OverlapsSphere(spot, 1.5f, solid));
        Assert.Empty(blocked);

        var items = Scene.FindAll<ItemInfoNew>().ConvertAll(item => item.Transform.Position);
        // The counts come first because the check on all items would pass on an empty list.
        Assert.True(items.Count > 300 && Scene.Require<BunchTreeSpawner>().trees.Count > 500);
        Assert.All(items, place => Assert.Equal(TerrainManager.getHeightWithRaycast(place), place.Y, 0.01f));
        Assert.NotNull(TreeShadowManager.instance.texture);
    }

    private static RayHit GroundAt(Vector3 place)
    {
        // The ray covers heights from 150 down to -10; ground below that counts as missing, which
        // callers see as a null Collider.
        PhysicsWorld.Raycast(place.WithY(150), Vector3.Down, out var hit, 160, Layers.GroundAndRoad);
        return hit;
    }

    private TerrainManager Build(int region, int level)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, $"Region{region}", $"level{level}");
        return TerrainManager.instance;
    }
}
