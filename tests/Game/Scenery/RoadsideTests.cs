/*
 * Checks how SpawnManager dresses a road with pieces and items, along with the helpers it draws on
 * for sampling, batching and comparing. The road is a ring around the origin, so an object's
 * distance from the centre tells its side and its offset from the middle of the road. The
 * constructor registers two models and builds the manager, and Dress feeds it one rule, one block
 * and one template. Results are read from the item pool when the rule is pooled, otherwise from
 * the batched mesh.
 */
using Skidvale.Tools.Workshop;
using static Skidvale.Game.Scenery.SpawnManager;

namespace Skidvale.Tests.Game.Scenery;

public sealed class RoadsideTests : EngineTest
{
    private const float Radius = 60, HalfWidth = 5.5f;
    private const int Points = 100;

    private readonly RoadEdges road = RoadsideWorkshop.Ring(Radius, Points);
    private readonly SpawnManager manager;

    public RoadsideTests()
    {
        Grounds.Register();
        SceneryResources.Register();
        Register("block", new Vector3(0.5f, 1, 4));
        // The sheet has no depth, so a row of them would never advance along the road.
        Register("sheet", new Vector3(1, 1, 0));
        manager = ScenerySetup.BuildRoadside();
    }

    [Theory]
    [InlineData(TypeAlignement.JOINT)]
    [InlineData(TypeAlignement.ESPACES_SANS_REDIMENSION_JOINT)]
    public void Joined_pieces_meet_end_to_end_and_keep_their_length(TypeAlignement alignement)
    {
        Dress(Rule(alignement));

        // The batch is one flat list of vertices, and each run of a cube's vertex count is one
        // piece.
        var pieces = Batched().Chunk(Primitives.Cube(Vector3.One).VertexCount).ToList();
        // A block is 4 long and 0.5 wide, about 4.03 across its diagonal, so 3 to 5 allows slight
        // bending but no real stretching.
        Assert.All(pieces, piece => Assert.InRange(piece.Max(a => piece.Max(b => Vector2.Distance(a.Xz, b.Xz))), 3, 5));
        foreach (var side in pieces.GroupBy(piece => piece[0].Xz.Length() > Radius))
        {
            var gaps = side.Zip(side.Skip(1))
                .Count(pair => pair.Second.Count(a => pair.First.Any(b => Vector3.Distance(a, b) < 0.001f)) != 12);
            Assert.True(side.Count() > 30 && gaps < 4, $"{gaps} gaps in {side.Count()} pieces, from four blocks");
        }
    }

    [Theory]
    [InlineData("L", 3, 0.5f, 24, 0)]
    [InlineData("R", 3, 0, 0, 24)]
    [InlineData("LR", -3, 1, 96, 96)]
    [InlineData("LR", 3, -0.9f, 0, 0)]
    public void Items_stand_at_their_spacing_and_distance_but_never_on_the_road(
        string side, int spacing, float distance, int left, int right)
    {
        var rule = Rule(TypeAlignement.AUCUN, distance);
        (rule.pooled, rule.espacement) = (true, spacing);

        Dress(rule, side);

        var offsets = manager.itemPoolNew.itemInfoNews.Select(item => item.Transform.Position.Length() - Radius).ToList();
        Assert.All(offsets, offset => Assert.Equal(HalfWidth + (distance + 0.5f) * 2 * HalfWidth, MathF.Abs(offset), 0.01f));
        // Left is the outside of the ring, farther from the centre than the road, and right is the
        // inside.
        Assert.Equal((left, right), (offsets.Count(offset => offset > 0), offsets.Count(offset => offset < 0)));
    }

    [Fact]
    public void An_item_that_would_land_on_the_far_side_of_a_bend_is_left_out()
    {
        // The distance is solved so that the offset is 5.5 + 114.5 = 120, the ring's full
        // diameter. Going inwards, the item would land on the road opposite.
        Dress(Rule(TypeAlignement.AUCUN, distance: (2 * Radius - HalfWidth) / (2 * HalfWidth) - 0.5f), "R");

        Assert.Empty(Batched());
    }

    [Theory]
    [InlineData(0, "block", "ESPACES_SANS_REDIMENSION")]
    [InlineData(-5, "block", "AUCUN")]
    [InlineData(25, "sheet", "ESPACES_SANS_REDIMENSION")]
    [InlineData(1, "block", "ESPACES_SANS_REDIMENSION")]
    [InlineData(25, "block", "1")]
    [InlineData(25, "nothing", "AUCUN")]
    public void Unusable_data_places_nothing_and_ends(int length, string template, string alignement)
    {
        var rule = Rule(TypeAlignement.AUCUN);
        rule.typeAlignement = alignement;

        Dress(rule, "LR", length, template);

        Assert.Empty(Batched());
    }

    [Fact]
    public void A_line_is_sampled_evenly_to_one_step_past_its_end() => Assert.Equal(
        [new(0, 0, 0), new(0, 0, 2), new(1, 0, 3), new(3, 0, 3)],
        ItemGroupSpawner.GetPositions([new(0, 0, 0), new(0, 0, 3), new(0, 0, 3), new(2, 0, 3)], 2));

    [Fact]
    public void A_batch_is_cut_before_it_passes_the_vertex_limit()
    {
        var group = new BatchGroup("opaque", manager.opaqueMat, Layers.Obstacle, null, 100);
        var mesh = new Mesh { Positions = new Vector3[30000], Indices = [0, 1, 2] };
        var batcher = new MeshCombinator();
        for (var i = 0; i < 3; i++)
            batcher.AddItem(mesh, group, new ItemPose(Vector3.Zero, Quaternion.Identity, 1), TypeAlignement.AUCUN, Side.LEFT, 0);

        var chunks = batcher.CreateMeshes().Select(chunk => (chunk.Name, chunk.Require<MeshRenderer>().Mesh?.Indices[^1]));

        // Two meshes make 60000 vertices and a third would make 90000, so it starts a new chunk.
        // Indices are shifted by the vertices before them: 2 + 30000 = 30002, then 2 again.
        Assert.Equal([("opaque_0", 30002), ("opaque_1", 2)], chunks);
    }

    [Theory]
    [InlineData(0, 0.005f, true)]
    [InlineData(0, 0.02f, false)]
    [InlineData(100, 101, true)]
    [InlineData(1, 1.03f, false)]
    public void Nearness_is_relative_except_at_zero(float a, float b, bool near) =>
        Assert.Equal(near, FloatTools.NearlyEqual(a, b, 0.01f));

    private static void Register(string name, Vector3 size) => Resources.Register(
        $"{SceneryCategory.ModelFolder(SceneryCategory.Wall)}/{name}",
        () => new Template(name, item => item.Add(new MeshRenderer { Mesh = Primitives.Cube(size) })));

    /// <summary>
    /// Both ends of the distance range are equal, which leaves nothing to chance in the offsets.
    /// </summary>
    private static RoadItem Rule(TypeAlignement alignement, float distance = 0) => new()
    {
        typeElement = SceneryCategory.Wall,
        typeRotation = ItemRotation.AlongRoad,
        typeAlignement = alignement.ToString(),
        scaleMin = 1,
        eloignementMin = distance,
        eloignementMax = distance,
        quantiteMax = RoadItem.EvenlySpaced,
        enabled = true,
    };

    /// <summary>
    /// Reads a single renderer and gives an empty array when none exists, so callers must keep
    /// their pieces within one batch.
    /// </summary>
    private static Vector3[] Batched() => Scene.Find<MeshRenderer>()?.Mesh?.Positions ?? [];

    private void Dress(RoadItem rule, string side = "LR", int length = 25, string template = "block") => manager.Dress(
        road,
        new RoadBlocList { roadBlocInfos = [new() { longueur = length, items = [new() { nom = "any", side = side }] }] },
        new RoadItemList { roadItems = [rule] },
        new WorldSpawnData { assetNames = [new() { assetName = template }] },
        CommonMaterials.Lit(Color.Green));
}
