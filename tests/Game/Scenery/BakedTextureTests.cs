/*
 * Opens a level in a small window, then samples its baked textures at the world positions of trees
 * and road points. The shadow texture must be bright under trees and dark on the road, and the
 * road mask the reverse, so a shifted or flipped texture fails.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class BakedTextureTests
{
    [Fact]
    public void The_tree_shadows_and_the_road_mask_line_up_with_the_terrain()
    {
        using var game = new GameDriver(new GameOptions { Window = (320, 180) });
        game.Window?.DrawEvery = 100;

        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");

        var terrain = TerrainManager.instance;
        var road = terrain.roadMeshManager.allMiddlePoints;
        var trees = Scene.Require<BunchTreeSpawner>().trees.ConvertAll(tree => tree.pose.position);
        // Averages the red channel over the places. A missing texture fails in IsType.
        float Mean(TextureBase? texture, List<Vector3> places) =>
            places.Average(place => Assert.IsType<Texture>(texture).Sample(terrain.GetUvFromPos(place)).R);

        var shadows = terrain.mapMaterial.Values.GetTexture("_TreeShadowTex");
        Assert.InRange(Mean(shadows, trees), 0.8f, 1);
        Assert.InRange(Mean(shadows, road), 0, 0.1f);
        var mask = Scene.Require<GrassManager>(includeInactive: true).material.Values.GetTexture("_Road");
        Assert.InRange(Mean(mask, road), 0.99f, 1);
        Assert.Equal(0, Mean(mask, trees));
    }
}
