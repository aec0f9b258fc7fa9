/*
 * Checks the grass tile that follows an anchor: where it moves, when it shows, which cells it
 * sends to be drawn and what ground height it reports. InitMe hands over the anchor, while
 * Activate and Deactivate may come before or after it. The tests then move the anchor, run a frame
 * and read the tile's transform, material values and index runs.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class GrassTests : EngineTest
{
    private readonly Transform anchor =
        new SceneObject("anchor") { Transform = { Position = new Vector3(100.4f, 3, 0) } }.Transform;
    private readonly GrassManager grass = ScenerySetup.BuildGrass();

    /// <summary>
    /// The tile starts at x 100 and the expected moves are steps of nine, cut towards zero: 17
    /// units either way give one step, to 109 or 91, and 8.9 units give none. The height follows
    /// exactly, without steps.
    /// </summary>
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

        // The earlier Deactivate has to outlast the set-up, so InitMe must not start the renderer
        // by itself.
        grass.InitMe(anchor);

        Assert.False(grass.meshRenderer.IsRunning);
    }

    // The shader roots a cell's tufts anywhere in its square of the grid, and shrinks away those that are beyond the reach.
    [Theory]
    [InlineData(100.4f, 0f)]
    [InlineData(117.9f, -31.2f)]
    public void Every_cell_whose_tufts_can_grow_is_sent_in_a_run_that_boxes_it_and_the_far_cells_are_not(float x, float z)
    {
        grass.InitMe(anchor);
        anchor.Position = new Vector3(x, 3, z);
        Frames(1);

        var values = grass.material.Values;
        var step = new Vector2(values.GetVector("_StepX")!.Value.X, values.GetVector("_StepZ")!.Value.X);
        var bottomLeft = values.GetVector("_BottomLeft")!.Value.AsVector3().Xz;
        var runs = grass.meshRenderer.Runs!.Select(run => (run.Range, Box: run.Box.Transformed(grass.Transform.LocalToWorld)));
        for (var cell = 0; cell < GrassManager.RowAndColNumber * GrassManager.RowAndColNumber; cell++)
        {
            var (row, column) = Math.DivRem(cell, GrassManager.RowAndColNumber);
            // Adding a half before the floor rounds to the nearest grid line, so a small float
            // error in the corner cannot shift the cells by one.
            var grid = bottomLeft / step + new Vector2(0.5f);
            var corner = (new Vector2(MathF.Floor(grid.X), MathF.Floor(grid.Y)) + new Vector2(column, row)) * step;
            // Clamping the anchor into the cell's square gives the square's nearest point. A cell
            // counts as soon as that point is within reach, even if its centre is not.
            if (Vector2.Distance(Vector2.Clamp(anchor.Position.Xz, corner, corner + step), anchor.Position.Xz) < GrassManager.Reach)
            {
                var index = cell * GrassTile.IndicesPerCell;
                // The cell's first index must fall in exactly one run, since two would draw it
                // twice and none would leave a hole.
                var (_, box) = Assert.Single(runs, run => run.Range.Start <= index && index < run.Range.End);
                Assert.True(box.Contains(new Vector3(corner.X, 3, corner.Y)));
                Assert.True(box.Contains(new Vector3(corner.X + step.X, 3, corner.Y + step.Y)));
            }
        }

        var tile = grass.meshRenderer.Mesh!.Indices.Length;
        // The runs are read again here. The upper bound proves that far cells are dropped.
        Assert.InRange(runs.Sum(run => run.Range.Count), tile / 4, tile * 3 / 5);
    }

    [Fact]
    public void The_height_at_the_origin_is_the_ground_s()
    {
        grass.InitMe(anchor);
        Assert.Equal(GrassManager.NoGround, grass.GetHeight(Vector3.Zero));

        new SceneObject("ground") { Layer = Layers.Ground }.Add(new BoxCollider { Size = new Vector3(8) });

        // The box is 8 high and centred on the origin, so its top is at 4.
        Assert.Equal(4, grass.GetHeight(Vector3.Zero), 0.001f);
    }
}
