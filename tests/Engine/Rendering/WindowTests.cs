/*
 * Renders small scenes through a real window and graphics device and checks colours, draw and
 * triangle counts, memory and graphics objects. The constructor makes the host on the window and
 * then a black-backed camera at the origin looking along +z; tests add cards, which are flat unlit
 * squares, and call window.Capture or host.Frame. Pictures are probed at fractions of their width
 * and height, counted from the bottom left. Counts in Graphics.LastFrame belong to the latest
 * frame, so they are read before another one is drawn.
 */
using Skidvale.Engine.Sdl;

namespace Skidvale.Tests.Engine.Rendering;

/// <summary>Draws in a real window and looks at the pixels.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly SdlWindow window = new("Test", 320, 180);
    private readonly Host host;
    private readonly Camera camera;

    public WindowTests()
    {
        host = new Host(new Device { DataFolder = "" }, new SimulatedClock(), window);
        // A 90 degree view sees as far up as it looks ahead. At depth 5 that is 5 up and, at 16:9,
        // about 8.9 to the side, so x = 4 appears at 0.5 + 4 / 17.8 = 0.72 of the width and y = 3
        // at 0.8 of the height.
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Background = Color.Black });
    }

    public void Dispose()
    {
        // The host goes first, as it was given the window to draw into.
        host.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    public void Plus_x_is_on_the_right_and_plus_y_on_top_at_any_resolution_scale(float scale)
    {
        Graphics.ResolutionScale = scale;
        Card(Color.Red, new Vector3(4, 0, 5));
        Card(Color.Green, new Vector3(0, 3, 5));
        Card(Color.Blue, new Vector3(0, 0, -5));

        var picture = window.Capture();

        picture.AssertShows(Color.Red, 0.72f, 0.5f);
        picture.AssertShows(Color.Green, 0.5f, 0.8f);
        picture.AssertShows(Color.Black, 0.28f, 0.5f);
        picture.AssertShows(Color.Black, 0.5f, 0.5f);
        // Screen points are in window pixels, with the depth as the third value, so they stay the
        // same when the picture is drawn at a lower resolution.
        Approx.Equal(new Vector3(232, 90, 5), camera.WorldToScreen(new Vector3(4, 0, 5)), 0.1f);
    }

    [Fact]
    public void Back_faces_are_culled_but_a_mirrored_object_keeps_its_front()
    {
        Card(Color.Red, new Vector3(4, 0, 5)).Transform.Euler = new Vector3(0, 180, 0);
        // A negative scale reverses the winding on screen, so culling has to be reversed with it
        // or this front would vanish.
        Card(Color.Green, new Vector3(-4, 0, 5)).Transform.LocalScale = new Vector3(-1, 1, 1);

        var picture = window.Capture();

        picture.AssertShows(Color.Black, 0.72f, 0.5f);
        picture.AssertShows(Color.Green, 0.28f, 0.5f);
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near_behind_solid_ones()
    {
        // The cards are added nearest first, so they must be sorted to blend rightly. Green over
        // blue gives (0, 0.5, 0.5) and red over that gives (0.5, 0.25, 0.25). The white one lies
        // behind the solid blue and must add nothing.
        Card(Color.Red.WithAlpha(0.5f), new Vector3(0, 0, 3), Blend.Alpha);
        Card(Color.Green.WithAlpha(0.5f), new Vector3(0, 0, 4), Blend.Alpha);
        Card(Color.Blue, new Vector3(0, 0, 5));
        Card(Color.White, new Vector3(0, 0, 6), Blend.Alpha);

        window.Capture().AssertShows(new Color(0.5f, 0.25f, 0.25f), 0.5f, 0.5f);
    }

    [Fact]
    public void A_value_of_one_material_does_not_leak_into_the_next_and_changes_show()
    {
        var red = Card(Color.Red, new Vector3(-4, 0, 5));
        // This material sets no values, so it has to draw with the shader's defaults and not with
        // the red used by the other card.
        Card(Color.White, new Vector3(4.1f, 0, 5)).Material = new Material("unlit");
        window.Capture().AssertShows(Color.White, 0.72f, 0.5f);

        var texture = Texture.Plain(Color.White);
        red.Material = CommonMaterials.Unlit(Color.White, texture);
        // This draws the texture and mesh once, so that the edits below have to replace data
        // already in use.
        window.Capture();
        texture.SetPixel(0, 0, Color.Blue);
        // A height of 9 reaches 0.95 of the picture; the old height of 2 ended at 0.6, short of
        // the spot probed at 0.9.
        red.Mesh?.Positions = Primitives.Quad(2, 9).Positions;

        window.Capture().AssertShows(Color.Blue, 0.28f, 0.9f);
    }

    [Fact]
    public void A_render_texture_reads_back_the_right_way_up()
    {
        Card(Color.Red, new Vector3(3, 3, 5));
        // A row of 63 one-byte pixels is no multiple of four, so padding at the row ends would
        // skew the picture if it were not allowed for.
        var target = camera.Target = new RenderTexture(63, 63);

        camera.Render();

        target.ReadBack().AssertShows(Color.Red, 0.8f, 0.8f);
        target.ReadBack(oneChannel: true).AssertShows(Color.White, 0.8f, 0.8f);
        target.ReadBack(oneChannel: true).AssertShows(Color.Black, 0.8f, 0.2f);
    }

    [Fact]
    public void A_camera_that_draws_on_change_keeps_its_picture_until_something_it_sees_changes()
    {
        var card = Card(Color.Red, new Vector3(0, 0, 5));
        var target = camera.Target = new RenderTexture(32, 32);
        camera.DrawsOnChange = true;
        Action[] changes =
        [
            () => card.Transform.Position += Vector3.Right * 0.5f,
            () => card.Material = CommonMaterials.Unlit(Color.Green),
            () => card.Mesh?.Positions = Primitives.Quad(3, 3).Positions,
            () => card.Enabled = false,
            () => card.Enabled = true,
            () => camera.Transform.Position += Vector3.Up * 0.1f,
            () => camera.Background = Color.Blue,
        ];

        // The first frame draws the picture that the quiet frames in the loop then have to keep.
        host.Frame();
        foreach (var change in changes)
        {
            host.Frame();
            Assert.Equal(0, Graphics.LastFrame.Draws);
            change();
            host.Frame();
            // Hiding the card also calls for a new picture, but one with nothing to draw, so the
            // count alone cannot prove it; the pixels are read for that case.
            Assert.Equal(card.Enabled ? 1 : 0, Graphics.LastFrame.Draws);
            if (!card.Enabled)
                target.ReadBack().AssertShows(Color.Black, 0.5f, 0.5f);
        }

        var picture = target.ReadBack();
        picture.AssertShows(Color.Green, 0.6f, 0.5f);
        picture.AssertShows(Color.Blue, 0.05f, 0.05f);

        // Measures one frame in which nothing changes and one that redraws after a move; neither
        // may allocate on this thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Frame();
        card.Transform.Position += Vector3.Left * 0.5f;
        host.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void The_sky_fills_every_view_and_is_sent_only_where_the_view_looks()
    {
        (camera.Clear, camera.FieldOfView) = (CameraClear.Sky, 60);
        camera.Owner.Add(new Sky { Material = new Material("sky") });
        // The orthographic count is the yardstick: each perspective view below may send at most
        // half of it.
        camera.Orthographic = true;
        host.Frame();
        var all = Graphics.LastFrame.Triangles;
        camera.Orthographic = false;
        // The turns include straight up, straight down and a rolled view, where choosing the
        // visible parts of the sky is hardest.
        Vector3[] turns = [new(0, 0, 0), new(-90, 0, 0), new(90, 0, 0), new(-35, 135, 0), new(10, 250, 25), new(0, 11.25f, 0)];

        foreach (var turn in turns)
        {
            // A new target is transparent until something covers it.
            var target = camera.Target = new RenderTexture(96, 54);
            camera.Transform.Euler = turn;
            host.Frame();

            Assert.InRange(Graphics.LastFrame.Triangles, 1, all / 2);
            Assert.All(target.ReadBack().Pixels.ToArray(), pixel => Assert.Equal(255, pixel.A));
        }
    }

    [Fact]
    public void A_mirror_shows_what_stands_behind_the_camera_on_its_own_side()
    {
        Card(Color.Red, new Vector3(3, 2, -5)).Transform.Euler = new Vector3(0, 180, 0);
        var cube = new CubeTexture(64);
        // The surroundings are taken before the mirror exists, so it cannot stand in its own
        // reflection.
        camera.RenderCube(cube);
        var mirror = Card(Color.White, new Vector3(0, 0, 0.5f));
        mirror.Material = new Material("workshop/mirror").Set("_Cube", cube);

        var picture = window.Capture();

        // The spot looks along (0.6, 0.4, 1). Turned back by the mirror, that meets depth -5 at
        // (3, 2), the centre of the red card. Left and right must not be swapped.
        picture.AssertShows(Color.Red, 0.67f, 0.7f);
        picture.AssertShows(Color.Black, 0.33f, 0.7f);
        picture.AssertShows(Color.Black, 0.67f, 0.3f);
    }

    [Fact]
    public void A_large_mesh_costs_only_what_is_in_view_and_shows_no_holes()
    {
        var ground = Card(Color.Green, new Vector3(0, -20, 0));
        ground.Mesh = Primitives.Plane(1000, cells: 100);

        var picture = window.Capture();
        var all = Graphics.LastFrame.Triangles;
        ground.DrawDistance = 100;
        window.Capture();

        // The plane has 100 by 100 cells, or 20,000 triangles, so the upper bound shows that about
        // half or more were left out for being out of view.
        Assert.InRange(all, 7000, 11000);
        Assert.InRange(Graphics.LastFrame.Triangles, 200, 2000);
        // These are the lowest 80 of 180 rows, all below the horizon, so a part wrongly left out
        // would show as a pixel that is not green.
        Assert.All(picture.Pixels[..(320 * 80)].ToArray(), pixel => Assert.Equal(255, pixel.G));
    }

    /// <summary>
    /// With 300 cells a side there are at least 301 x 301 = 90,601 vertices, and two bytes can
    /// number only 65,536.
    /// </summary>
    [Fact]
    public void A_mesh_of_more_vertices_than_two_bytes_can_number_shows_no_holes()
    {
        // The ground's last rows, which only the largest indices reach, lie just in front of the camera.
        Card(Color.Green, new Vector3(0, -20, -350)).Mesh = Primitives.Plane(1000, cells: 300);
        Assert.All(window.Capture().Pixels[..(320 * 60)].ToArray(), pixel => Assert.Equal(255, pixel.G));
    }

    [Fact]
    public void A_detail_group_shows_one_level_by_distance_and_then_none()
    {
        var holder = new SceneObject("Group");
        var (near, far) = (Card(Color.Red, Vector3.Zero), Card(Color.Green, Vector3.Zero));
        near.Transform.SetParent(holder.Transform);
        far.Transform.SetParent(holder.Transform);
        holder.Add(new DetailGroup { Levels = [new(0.2f, near), new(0.05f, far)] });

        // A card 2 high fills 1 / distance of this view's height: 0.204 at 4.9 is above the first
        // level's 0.2, 0.196 at 5.1 falls to the second, and 0.048 at 21 is below the last level's
        // 0.05.
        foreach (var (distance, expected) in new[] { (4.9f, Color.Red), (5.1f, Color.Green), (21f, Color.Black) })
        {
            holder.Transform.Position = Vector3.Forward * distance;
            window.Capture().AssertShows(expected, 0.5f, 0.5f);
        }
    }

    [Fact]
    public void A_group_measured_anew_allocates_nothing()
    {
        var group = new SceneObject("Group") { Transform = { Position = Vector3.Forward * 4 } };
        Card(Color.Red, Vector3.Zero).Transform.SetParent(group.Transform, keepWorldPose: false);
        Card(Color.Green, Vector3.Right).Transform.SetParent(group.Transform, keepWorldPose: false);
        var detail = group.Add(new DetailGroup { Levels = [new(0.05f, [.. group.GetAllInChildren<MeshRenderer>()])] });
        // A few frames first let buffers and caches fill, so that only the new measurement is
        // counted.
        for (var frame = 0; frame < 5; frame++)
            host.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        detail.RecalculateBounds();
        host.Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two triangles for each of the two cards show that the group is still drawn and did not
        // save its memory by vanishing.
        Assert.Equal(4, Graphics.LastFrame.Triangles);
    }

    [Fact]
    public void A_projector_paints_only_its_box_on_its_receivers()
    {
        Card(Color.Blue, new Vector3(0, 0, 2));
        var slide = new Material("projector") { Color = Color.Red, Blend = Blend.Alpha };
        var projector = new SceneObject("Projector").Add(new Projector { Material = slide, Size = 0.5f });

        // At depth 2 the view reaches 2 up, so 0.6 of the height is y = 0.4, inside the
        // projector's 0.5, and 0.7 is y = 0.8, outside it.
        window.Capture().AssertShows(Color.Red, 0.5f, 0.6f);
        window.Capture().AssertShows(Color.Blue, 0.5f, 0.7f);
        projector.Receivers = LayerMask.None;
        window.Capture().AssertShows(Color.Blue, 0.5f, 0.6f);
    }

    // Ground 2 m below the camera and a beam from 1 m above it that reaches 8 m down, as a car's shadow does: once ahead of the
    // camera, once around it.
    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(0f, 3f)]
    public void A_projector_shades_only_about_where_its_box_meets_its_receivers(float ahead, float size)
    {
        Card(Color.Blue, new Vector3(0, -2, 0)).Mesh = Primitives.Plane(200, cells: 100);
        var slide = new Material("projector") { Name = "slide", Color = Color.Red, Blend = Blend.Alpha };
        new SceneObject("Projector") { Transform = { Position = new Vector3(0, 1, ahead), Euler = new Vector3(90, 0, 0) } }
            .Add(new Projector { Material = slide, Size = size, Far = 8 });

        var tally = new PixelTally();
        // The tally is attached for a single capture and taken off again, so it holds the pixel
        // counts of that one.
        Graphics.Device!.Tally = tally;
        var picture = window.Capture();
        Graphics.Device.Tally = null;

        var red = picture.Pixels.ToArray().Count(pixel => pixel.R > 200 && pixel.B < 50);
        Assert.InRange(red, 2000, 320 * 90);
        // Covered counts the pixels that the projector was run for. Up to twice the number that
        // turned red is allowed, which rules out shading the whole screen.
        Assert.InRange(tally.Entries["projector slide"].Covered, red, red * 2);
    }

    [Fact]
    public void Graphics_objects_go_with_their_resources()
    {
        host.Frame();
        var before = window.GraphicsObjectCount;
        // The cards are made in a method of their own so that no local here keeps one alive when
        // the collector runs.
        ShowAndDestroyTwentyCards();
        Assert.True(window.GraphicsObjectCount >= before + 40);

        GC.Collect();
        // Graphics objects are given back while later frames run, not by the collection itself, so
        // several frames have to pass.
        for (var i = 0; i < 31; i++)
            host.Frame();

        Assert.Equal(before, window.GraphicsObjectCount);
    }

    [Fact]
    public void A_picture_let_go_early_is_sent_again_when_it_is_next_drawn()
    {
        var picture = Texture.Plain(Color.Green);
        Card(Color.White, new Vector3(0, 0, 5)).OwnMaterial.MainTexture = picture;
        host.Frame();
        var held = window.GraphicsObjectCount;

        picture.Release();
        // The count falls at once, without a frame; the next capture has to send the picture again
        // and bring the count back.
        Assert.Equal(held - 1, window.GraphicsObjectCount);
        window.Capture().AssertShows(Color.Green, 0.5f, 0.5f);
        Assert.Equal(held, window.GraphicsObjectCount);
    }

    [Fact]
    public void A_coverage_picture_draws_white_as_opaque_as_its_bytes()
    {
        // Nearest filtering without mipmaps keeps a hard edge between the clear and the opaque
        // pixel. The card covers about 0.44 to 0.56 of the width, so the probes at 0.45 and 0.55
        // fall on one pixel each.
        var picture = new Texture(2, 1, coverage: true) { Filter = TextureFilter.Nearest, Mipmaps = false };
        picture.Bytes[1] = 255;
        Card(Color.White, new Vector3(0, 0, 5), Blend.Alpha).OwnMaterial.MainTexture = picture;
        camera.Background = Color.Blue;

        var shot = window.Capture();
        shot.AssertShows(Color.Blue, 0.45f, 0.5f);
        shot.AssertShows(Color.White, 0.55f, 0.5f);
    }

    [Fact]
    public void A_broken_shader_is_named_once_and_the_rest_is_drawn()
    {
        Card(Color.Red, new Vector3(0, 0, 5));
        // This card is nearer than the red one and would hide it, so red in the middle shows that
        // it was passed over. Two captures check that the error is logged once and not for each
        // frame.
        Card(Color.White, new Vector3(0, 0, 4)).Material =
            new Material(Shader.Read(new MemoryStream("nonsense"u8.ToArray()), "bad"));

        window.Capture();
        window.Capture().AssertShows(Color.Red, 0.5f, 0.5f);

        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("bad.glsl", LoggedErrorsFail.Take());
    }

    private static MeshRenderer Card(Color color, Vector3 position, Blend blend = Blend.Opaque) =>
        new SceneObject("Card") { Transform = { Position = position } }
            .Add(new MeshRenderer { Mesh = Primitives.Quad(2, 2), Material = CommonMaterials.Unlit(color, null, blend) });

    private void ShowAndDestroyTwentyCards()
    {
        for (var i = 0; i < 20; i++)
        {
            var card = Card(Color.White, new Vector3(0, 0, 5));
            card.OwnMaterial.MainTexture = new RenderTexture(4, 4);
            // The short delay lets the cards be drawn before they go; otherwise their graphics
            // objects might not be made at all.
            card.Owner.Destroy(afterSeconds: 0.05f);
        }
        for (var i = 0; i < 6; i++)
            host.Frame();
    }
}
