/*
 * Checks where widgets end up on screen and what is drawn for them: anchoring and window scale,
 * nested transforms, rows, clipping, and drawing without allocation. Most tests put widgets on the
 * base class's canvas, run a frame so the layout settles, and compare screen rectangles worked out
 * by hand.
 */
namespace Skidvale.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: for 1024 by 768 that is 0.8
    /// rather than 1.07. Offsets and sizes are multiplied by it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void A_corner_widget_keeps_to_its_corner_in_any_window(int width, int height, float scale)
    {
        var box = Put(new UiRect(), 0, 0).At(Anchor.TopRight, -20, -10, 200, 100);
        Screen.Resize(width, height);

        Approx.Equal(new Vector3(width - 20 * scale, height - 10 * scale, 0), new Vector3(box.ScreenBounds.Max, 0), 0.01f);
        Assert.Equal(200 * scale, box.ScreenBounds.Width, 0.01f);
    }

    [Fact]
    public void Screen_positions_round_trip_under_a_turned_and_scaled_parent()
    {
        var parent = Put(new UiRect { Rotation = 90, Scale = new Vector2(2) }, 300, 300);
        var child = Put(new UiRect(), 10, 0, parent: parent);
        // The child's offset (10, 0) doubles to 20 and turns to point up, giving (300, 320).
        Approx.Equal(new Vector3(300, 320, 0), new Vector3(child.ScreenPosition, 0));

        child.ScreenPosition = new Vector2(200, 300);
        // Backwards, the offset (-100, 0) turns to (0, 100) and halves to (0, 50).
        Approx.Equal(new Vector3(0, 50, 0), new Vector3(child.Position, 0));
    }

    [Fact]
    public void A_row_shares_what_its_fixed_children_leave_and_skips_the_hidden()
    {
        var row = Put(new Stack { Spacing = 10, Padding = new Insets(5), Stretches = true }, 0, 0, 430, 60);
        var items = Enumerable.Range(0, 4).Select(_ => Put(new UiRect(), 0, 0, parent: row)).ToArray();
        // The hidden item takes up neither width nor a gap.
        items[1].Owner.Active = false;
        (items[2].Grow, items[3].Grow) = (1, 2);
        Frames(1);

        // 430 less 10 of padding, two gaps of 10 and the fixed 100 leaves 300, shared 1 to 2 as
        // 100 and 200. Stretching sets the height to 60 - 10 = 50.
        Assert.Equal(
            [new Rect(5, 5, 100, 50), new Rect(115, 5, 100, 50), new Rect(225, 5, 200, 50)],
            [items[0].ScreenBounds, items[2].ScreenBounds, items[3].ScreenBounds]);
    }

    [Fact]
    public void A_row_places_the_rectangle_that_an_object_has_now()
    {
        var row = Put(new Stack { Spacing = 10 }, 0, 0, 430, 60);
        var items = Enumerable.Range(0, 2).Select(_ => Put(new UiRect(), 0, 0, parent: row)).ToArray();
        var owner = items[0].Owner;
        // Removes the rectangle at once, so the same object can take a new one before the row is
        // next laid out.
        items[0].DestroyNow();
        var wider = owner.Add(new UiRect { Size = new Vector2(200, 50) });
        Frames(1);

        // The content is 200 + 10 + 100 = 310 wide and centred: (430 - 310) / 2 = 60, and the
        // second item starts at 60 + 200 + 10 = 270.
        Assert.Equal([new Rect(60, 5, 200, 50), new Rect(270, 5, 100, 50)], [wider.ScreenBounds, items[1].ScreenBounds]);
    }

    [Fact]
    public void Drawing_follows_sort_order_and_inherits_opacity_and_clipping()
    {
        // SortOrder -1 draws this canvas first although it was added after the other.
        var under = new SceneObject("under").Add(new Canvas { SortOrder = -1 });
        var window = Put(new UiRect { ClipsChildren = true, Opacity = 0.5f }, 10, 10);
        Put(new Image { Color = Color.Red }, 50, 0, parent: window);
        Put(new Image { Color = Color.Green }, 500, 0, parent: window);
        Put(new Image { Color = Color.Blue }, 0, 0, parent: under);
        Frames(1);

        var list = UiSystem.Draw();
        var colors = list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct();
        // Distinct keeps the order of first appearance, so blue comes before red. Green lies
        // wholly outside the window's clip and leaves no vertices; red's alpha of 128 is the
        // window's opacity of 0.5.
        Assert.Equal([new Color32(0, 0, 255), new Color32(255, 0, 0, 128)], colors);
        Assert.Equal(new Rect(10, 10, 100, 50), list.Batches[^1].Clip);
    }

    [Fact]
    public void A_steady_frame_with_a_changing_number_allocates_nothing()
    {
        var row = Put(new Stack(), 0, 0, 600, 100);
        var speed = Put(new Label { FitsContent = true }, 0, 0, parent: row);
        Put(new Button(), 0, 0, parent: row).Focus();
        Put(new Image { CornerRadius = 8, OutlineWidth = 2 }, 0, 0, parent: row);
        // An unmeasured run comes first, so one-time allocations are over before counting starts.
        Run();

        Assert.Equal(0, Allocations.Steady(Run));

        void Run()
        {
            // Stays within three digits while the number changes on each frame, so the label is
            // set anew throughout.
            for (var value = 100; value < 200; value++)
            {
                speed.SetNumber(value);
                Frames(1);
                UiSystem.Draw();
            }
        }
    }
}
