namespace Skidvale.Tests.Game.Scenery;

public sealed class GrassTests : EngineTest
{
    private readonly Transform anchor =
        new SceneObject("anchor") { Transform = { Position = new Vector3(100.4f, 3, 0) } }.Transform;
    private readonly GrassManager grass = ScenerySetup.BuildGrass();

    [Theory]
    [InlineData(117, 109)]
    [InlineData(83, 91)]
    [InlineData(108.9f, 100)]
    public void The_tile_follows_in_whole_steps_on_the_same_grid_after_a_pause(float anchorX, float tileX)
    {
        grass.InitMe(anchor);
        grass.Deactivate();
        anchor.Position = new Vector3(anchorX, 7.5f, 0);

        grass.Activate();
        Frames(1);

        Assert.Equal(new Vector3(tileX, 7.5f, 0), grass.Transform.Position);
        Assert.Equal(tileX - GrassTile.Size / 2, grass.material.Values.GetVector("_BottomLeft")?.X);
    }

    [Fact]
    public void Activating_before_the_set_up_shows_nothing_and_does_not_prevent_it()
    {
        grass.Activate();
        Frames(2);
        Assert.False(grass.meshRenderer.IsRunning);

        grass.InitMe(anchor);

        Assert.True(grass.meshRenderer.IsRunning && grass.material.Values.Has("_Road"));
    }

    [Fact]
    public void Grass_that_the_quality_has_switched_off_stays_off_when_the_car_arrives()
    {
        grass.Deactivate();

        grass.InitMe(anchor);

        Assert.False(grass.meshRenderer.IsRunning);
    }

    [Fact]
    public void The_height_at_the_origin_is_the_ground_s()
    {
        grass.InitMe(anchor);
        Assert.Equal(GrassManager.NoGround, grass.GetHeight(Vector3.Zero));

        new SceneObject("ground") { Layer = Layers.Ground }.Add(new BoxCollider { Size = new Vector3(8) });

        Assert.Equal(4, grass.GetHeight(Vector3.Zero), 0.001f);
    }
}
