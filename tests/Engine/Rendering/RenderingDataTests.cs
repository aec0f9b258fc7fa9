/*
 * Checks mesh merging, texture storage, renderer materials, static batching, camera rays and
 * particles by their data, without looking at a drawn picture. Inputs are chosen to be uneven,
 * such as mirrored matrices, meshes that lack some channels and textures that are not square, so
 * that a swapped row or a wrong default shows up. The particle test alone lets time run; the
 * others call the code and compare at once.
 */
namespace Skidvale.Tests.Engine.Rendering;

public sealed class RenderingDataTests : EngineTest
{
    [Fact]
    public void Merging_keeps_a_mirrored_mesh_facing_out_and_fills_missing_colours()
    {
        var tinted = Primitives.Cube(Vector3.One);
        tinted.Colors = [.. tinted.Positions.Select(_ => (Color32)Color.Red)];

        var merged = new MeshMerger()
            .Add(Primitives.Cube(Vector3.One), Matrix4x4.CreateScale(-2, 1, 1))
            .Add(tinted, Matrix4x4.CreateTranslation(5, 0, 0), intoSubMesh: 1)
            .Build();
        // The merged normals are copied first because the next call overwrites them. The new ones
        // follow from the winding of the triangles, so they agree only if the merge turned the
        // winding of the mirrored cube.
        var carried = merged.Normals.ToArray();
        merged.RecalculateNormals();

        Assert.All(carried.Zip(merged.Normals), pair => Approx.Equal(pair.First, pair.Second));
        // A cube has 12 triangles, or 36 indices, so the second range starts at 36.
        Assert.Equal([new IndexRange(0, 36), new IndexRange(36, 36)], merged.SubMeshes.ToArray());
        Assert.Equal<Color32>([Color.White, Color.Red], [merged.Colors[0], merged.Colors[^1]]);
        // The first cube is stretched to run from -1 to 1 and the second runs from 4.5 to 5.5,
        // which makes 6.5 along x.
        Approx.Equal(new Vector3(6.5f, 1, 1), merged.Bounds.Size);
    }

    [Fact]
    public void Merging_pieces_known_at_once_gives_what_adding_them_one_by_one_gives()
    {
        // Each of the three pieces strains something else: one has colours and is mirrored, one
        // has no normals or first texture coordinates but does have second ones, and one uses only
        // the start of its arrays.
        var tinted = Primitives.Cube(Vector3.One);
        tinted.Colors = [.. tinted.Positions.Select((_, i) => new Color32((byte)i, 0, 0, 255))];
        var bare = Primitives.Cube(new Vector3(1, 2, 3));
        (bare.Normals, bare.Uv, bare.Uv2) = ([], [], [.. bare.Positions.Select(position => position.Xz)]);
        var shortened = Primitives.Cube(Vector3.One);
        shortened.UseFirst(12, 18);
        (Mesh, Matrix4x4)[] pieces =
        [
            (tinted, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateRotationY(0.3f)),
            (bare, Matrix4x4.CreateTranslation(5, 1, 0)),
            (shortened, Matrix4x4.CreateScale(1, 3, 1)),
        ];

        var atOnce = MeshMerger.Merge(pieces, "forest");
        var oneByOne = pieces.Aggregate(new MeshMerger(), (merger, piece) => merger.Add(piece.Item1, piece.Item2)).Build();

        Assert.Equal("forest", atOnce.Name);
        Assert.Equal(oneByOne.Positions, atOnce.Positions);
        Assert.Equal(oneByOne.Normals, atOnce.Normals);
        Assert.Equal(oneByOne.Uv, atOnce.Uv);
        Assert.Equal(oneByOne.Uv2, atOnce.Uv2);
        Assert.Equal(oneByOne.Colors, atOnce.Colors);
        Assert.Equal(oneByOne.Indices, atOnce.Indices);
        Assert.Equal(oneByOne.SubMeshes.ToArray(), atOnce.SubMeshes.ToArray());
        // Merging nothing gives an empty mesh and does not throw.
        Assert.Empty(MeshMerger.Merge([]).Positions);
    }

    [Fact]
    public void A_png_keeps_rows_and_the_colour_of_see_through_pixels_and_a_cut_one_is_refused()
    {
        var texture = new Texture(3, 2);
        // With an alpha of 10, storing colours multiplied by alpha would lose nearly all of 200,
        // 100, 50.
        texture.SetPixel(2, 0, new Color32(200, 100, 50, 10));
        var png = texture.ToPng();

        Assert.Equal(texture.Bytes.ToArray(), Texture.FromPng(png).Bytes.ToArray());
        // The closing chunk of a PNG takes 12 bytes, so losing 24 also cuts into the chunk before
        // it.
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(png[..^24]));
        Assert.Throws<InvalidDataException>(() => Texture.FromPng([]));
    }

    [Fact]
    public void A_coverage_picture_reads_as_white_as_opaque_as_its_bytes_also_copied_and_as_a_png()
    {
        var texture = new Texture(2, 1, coverage: true);
        // A coverage texture keeps one byte for each pixel: the 200 stays, while 10, 20, 30 is
        // dropped and reads back as white.
        texture.SetPixel(1, 0, new Color32(10, 20, 30, 200));
        Color32[] expected = [new(255, 255, 255, 0), new(255, 255, 255, 200)];

        var copy = texture.Copy();
        Color32[] copied = [copy.GetPixel(0, 0), copy.GetPixel(1, 0)];

        Assert.Equal(new byte[] { 0, 200 }, texture.Bytes.ToArray());
        Assert.Equal(expected, copied);
        Assert.Equal(expected, Texture.FromPng(texture.ToPng()).Pixels.ToArray());
    }

    [Fact]
    public void A_renderers_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        var shared = CommonMaterials.Glossy(Color.Red, 1);
        var renderer = new SceneObject("Thing").Add(new MeshRenderer { Materials = [shared, shared] });

        var own = renderer.OwnMaterial;
        own.Color = Color.Blue;

        Assert.Same(own, renderer.OwnMaterial);
        // The same material fills both slots, yet only the first is replaced by the copy.
        Assert.Equal([own, shared], renderer.Materials);
        Assert.Equal(Color.Red, shared.Color);
        Assert.True(own.HasKeyword("GLOSSY"));
    }

    [Fact]
    public void A_static_batch_draws_the_same_space_with_one_renderer_for_each_material()
    {
        var root = new SceneObject("Root") { Transform = { Position = new Vector3(10, 0, 0) } };
        Material[] materials = [CommonMaterials.Lit(Color.Red), CommonMaterials.Lit(Color.Blue)];
        for (var i = 0; i < 4; i++)
            root.AddChild("Item", Vector3.Right * i).Add(new MeshRenderer
            {
                Mesh = Primitives.Quad(),
                Material = materials[i % 2],
            });

        StaticBatch.Combine(root);

        var drawn = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled);
        // The originals are disabled, so two renderers are left. Red joins the items at 10 and 12,
        // each 1 wide, and spans 9.5 to 12.5: centre 11, width 3. Blue lies 1 further on.
        Assert.Equal([(11f, 3f), (12f, 3f)], drawn.Select(renderer => (renderer.Bounds.Min.X + 1.5f, renderer.Bounds.Size.X)));
    }

    [Fact]
    public void A_ray_through_a_pixel_passes_through_what_is_drawn_there()
    {
        // The turned and rolled camera and the off-centre viewport make sure that no term drops
        // out by being zero.
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(1, 2, 3), Euler = new Vector3(20, 50, 5) } }
            .Add(new Camera { Viewport = new Rect(0.5f, 0.2f, 0.4f, 0.7f) });
        var point = new Vector3(8, 0, 11);

        var spot = camera.WorldToScreen(point);

        Approx.Equal(point, camera.ScreenToWorld(spot.AsVector2(), spot.Z));
        Approx.Equal((point - camera.Transform.Position).Normalized, camera.RayThrough(spot.AsVector2()).Direction);
    }

    [Fact]
    public void Particles_come_at_their_rate_stay_behind_and_die_after_a_stop()
    {
        // With no speed of their own, particles stay where they were born, which the bounds below
        // rely on once the emitter has moved by 50.
        var emitter = new SceneObject("Dust").Add(new ParticleEmitter { Rate = 30, Lifetime = 2, Speed = 0 });
        Seconds(1);
        Assert.InRange(emitter.Count, 29, 30);

        emitter.Stop();
        emitter.Transform.Position = Vector3.Right * 50;
        Seconds(0.5f);
        Assert.InRange(emitter.Count, 29, 30);
        Assert.True(emitter.Bounds.Max.X < 1);

        // This makes 2.1 seconds since the stop, just over the lifetime of the youngest particle.
        Seconds(1.6f);
        Assert.Equal(0, emitter.Count);
    }
}
