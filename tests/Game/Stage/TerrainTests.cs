/*
 * Tests the terrain's arithmetic and its queries. The theories call the calculations directly,
 * without a running game: levelling beside the road, packing of grass heights, colouring by slope
 * and sampling of road segments. The query and off-terrain tests first create a GameDriver and
 * then build region 1's first level through Edit, which changes the level data before the terrain
 * is made from it. The seed test loads a level file of its own from a temporary folder.
 */
namespace Skidvale.Tests.Game.Stage;

public sealed class TerrainTests
{
    /// <summary>
    /// The ground's own height is 30. The road rises from 9 to 11 between Z = 0 and Z = 4, so
    /// beside the tested Z of 2 it is at 10, which is the level of the flat part.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 10)]
    [InlineData(12, 13)]
    [InlineData(20, 20)]
    [InlineData(40, 30)]
    public void Ground_is_flat_beside_the_road_and_then_returns_to_its_own_height(float distance, float expected) => Assert.Equal(
        expected, Levelling.GetArrangedHeight(new(distance, 30, 2), new(0, 9, 0), new(0, 11, 4), 40), tolerance: 0.01f);

    /// <summary>
    /// A channel holds 25.5 units in steps of 0.1, and they fill in the order alpha, red, green,
    /// blue. Height 30 fills alpha and leaves 4.5, so red is 45; 80 fills three and leaves 3.5, so
    /// blue is 35. Heights below 0 and beyond 102 are clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-5, 0, 0, 0, 0)]
    [InlineData(30, 45, 0, 0, 255)]
    [InlineData(80, 255, 255, 35, 255)]
    [InlineData(200, 255, 255, 255, 255)]
    public void A_grass_height_fills_the_channels_like_a_bar(float height, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new Color32(r, g, b, a), GrassHeightTexture.Encode(height));

    /// <summary>
    /// The palette has one column per degree, counted from the right: a slope of 29.5 gives 59 - 29
    /// = 30. Slopes too steep for it take column 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 59)]
    [InlineData(0.5f, 90, 59)]
    [InlineData(29.5f, 0, 30)]
    [InlineData(29.5f, 180, 30)]
    [InlineData(75, 45, 0)]
    public void Ground_is_coloured_by_its_slope_whichever_way_it_faces(float slope, float facing, int column)
    {
        var palette = new Texture(60, 1);
        // Each pixel's red is its own column number, so the colour returned tells which column was
        // read.
        for (byte i = 0; i < palette.Width; i++)
            palette.Pixels[i] = new Color32(i, 0, 0);
        var normal = Quaternion.FromEuler(slope, facing, 0) * Vector3.Up;
        Assert.Equal(column, new GeoTextureMaker { paletteImage = palette }.GetColor(GeoTextureMaker.GetAngle(normal)).R);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(19.9f, 4)]
    [InlineData(31.6f, 7)]
    public void A_segment_has_a_sample_for_each_whole_spacing_and_at_least_four(float length, int samples)
    {
        var level = new MyTerrainData();
        var end = Vector3.Right * length;
        // Points and tangents all lie on the X axis, which keeps the segment straight.
        level.roadData.roadPoints =
            [new() { tangentAfter = end / 3 }, new() { index = 1, position = end, tangentBefore = end / 2 }];
        Assert.Equal(samples, level.roadData.roadPoints[0].GetPointsToNext(level).Length);
    }

    [Fact]
    public void Queries_find_the_chunk_and_the_vertex_below_a_position()
    {
        using var game = new GameDriver();
        var terrain = Edit(level => { });
        Assert.Equal((new Vector3(-75, 0, -75), 1500f, 3f), (terrain.bottomLeft, terrain.totalWidth, terrain.chunkUnitStep));
        Assert.Equal(new Vector3(675, 0, 675), terrain.CalculateTerrainCenter());
        (int, int) ChunkAt(float x, float z) =>
            terrain.GetTerrainChunk(new(x, 0, z)) is var chunk ? (chunk.indexX, chunk.indexY) : default;
        // Chunks are 150 units wide, counted from -75: X = 75 gives 150 / 150 = 1 and Z = 300
        // gives 2.5, cut to 2. Just before the near border the column is still 0, while a place
        // beyond the far one yields (0, 0).
        Assert.Equal([(1, 2), (0, 2), (0, 0)], [ChunkAt(75, 300), ChunkAt(-85, 300), ChunkAt(1625, 300)]);

        // A chunk has 51 vertices to a row, 3 units apart, so row 25 and column 25 is the world's
        // origin. A query takes the vertex at or before the position: 2.9 still belongs to it, 3.1
        // to the next.
        var vertex = TerrainManager.terrainChunks[0, 0].vertices[51 * 25 + 25];
        Assert.Equal(vertex.Y, terrain.getHeightOnMap(new Vector3(2.9f, 0, 2.9f)));
        Assert.NotEqual(vertex.Y, terrain.getHeightOnMap(new Vector3(3.1f, 0, 0)));
        Assert.Equal(vertex, terrain.GetPosAtIndex(Vector3.Zero));
        Assert.Equal(-200, terrain.getHeightOnMap(terrain.roadMeshManager.allMiddlePoints[0]));
    }

    [Fact]
    public void A_road_that_runs_off_the_terrain_still_builds()
    {
        using var game = new GameDriver();
        var terrain = Edit(level =>
        {
            // The terrain spans -75 to 1425: the first point lies 15 units outside, the second one
            // unit from the far corner.
            level.roadData.UpdatePoint(new Vector3(-90, 0, 600), 5, level);
            level.roadData.UpdatePoint(new Vector3(1424, 0, 1424), 15, level);
        });
        new SceneObject("reductor").Add(new MeshReductor()).InitMe(terrain);
        Assert.False(TerrainManager.terrainChunks[9, 9].isFar);
    }

    [Fact]
    public void Seeds_that_are_not_settled_are_drawn_on_loading()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Join(folder.Path, "loose.json"), "{}");
        var content = Resources.Folder;
        try
        {
            Resources.Folder = folder.Path;
            // The same seed as the Dice below, so both give the same numbers. The assertion
            // thereby also fixes the order in which the seeds are drawn.
            Chance.Seed(1);
            var level = Assert.IsType<MyTerrainData>(MyTerrainData.Load(".", "loose"));
            var (dice, noise) = (new Dice(1), level.heightMapSettings.noiseSettings);
            Assert.Equal(
                Enumerable.Range(0, 5).Select(_ => dice.Range(0, 77777)),
                [level.globalSeed, noise.seed, (int)noise.offset.X, (int)noise.offset.Y, level.treeSettings.seed]);
            Assert.True(level.seedRandomized);
        }
        finally
        {
            // The content folder is static; without this, later tests would look for levels in the
            // scratch folder.
            Resources.Folder = content;
        }
    }

    /// <summary>
    /// Needs a live GameDriver, which the caller creates first and keeps until the end of the test.
    /// </summary>
    private static TerrainManager Edit(Action<MyTerrainData> change)
    {
        var level = Assert.IsType<MyTerrainData>(MyTerrainData.Load("Region1/level1"));
        change(level);
        var terrain = new SceneObject(TerrainManager.OBJECT_NAME).Add(new TerrainManager());
        terrain.InitForEditMode(level);
        return terrain;
    }
}
