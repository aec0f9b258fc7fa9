/*
 * Works buttons, modal covers, focus, lists, toggles, sliders and text fields through reported
 * touches and keys, then compares what they raised. Handlers append to one list in the order the
 * events arrive, so a missing, doubled or misplaced event shows up as a difference. The base
 * class's Touch, Click and Tap run frames themselves, so their input has been handled when they
 * return; tests that need several inputs in one frame report to the devices directly.
 */
namespace Skidvale.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_press_and_release_on_the_topmost_usable_button()
    {
        AddButton("under", 0, 0);
        var over = AddButton("over", 50, 0);
        // x = 75 lies in both buttons, which span 0 to 100 and 50 to 150; the one added later is
        // on top and takes the click.
        Click(75, 25);
        Touch(25, 25, down: true);
        Touch(500, 25, down: false);
        // A disabled button still covers what lies below it: the next click reaches neither "over"
        // nor "under".
        over.Interactable = false;
        Click(75, 25);

        Assert.Equal(["over"], heard);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons()
    {
        var (left, right) = (AddButton("left", 0, 0), AddButton("right", 200, 0));
        // Touch runs no frame before its report, unlike Click and Tap, so the new buttons get one
        // here.
        Frames(1);
        Touch(20, 20, down: true, finger: 1);
        Touch(220, 20, down: true, finger: 2);
        Assert.True(left.IsPressed && right.IsPressed);

        Touch(220, 20, down: false, finger: 2);
        Assert.True(left.IsPressed && !right.IsPressed);
        Assert.Equal(["right"], heard);
    }

    [Fact]
    public void A_modal_cover_stops_pointer_and_keys_alike()
    {
        AddButton("under", 0, 0).Focus();
        var cover = Put(new UiRect { IsModal = true }, 600, 600);
        Click(20, 20);
        Tap(Key.Return);
        // The covered button no longer counts as a control, and although it had the focus, Return
        // did not click it.
        Assert.Empty(UiQuery.Controls());

        AddButton("inside", 0, 0, cover);
        // With the covered button out of reach, Down gives the focus to the one inside the cover.
        Tap(Key.Down);
        Tap(Key.Return);
        Assert.Equal(["inside"], heard);
    }

    [Fact]
    public void A_cover_raised_by_a_click_stops_the_other_finger_and_the_key_of_the_same_frame()
    {
        AddButton("opener", 0, 0).Clicked += () => Put(new UiRect { IsModal = true }, 600, 600);
        AddButton("other", 200, 0).Focus();
        Frames(1);
        Touch(20, 20, down: true, finger: 1);
        Touch(220, 20, down: true, finger: 2);

        // Both fingers lift and Return goes down before a frame runs, which Touch and Tap could
        // not do. The opener's click must then cancel the other two inputs.
        InputDevices.ReleaseAll();
        Keyboard.Report(Key.Return, down: true);
        Frames(2);

        Assert.Equal(["opener"], heard);
    }

    [Fact]
    public void The_focus_keeps_to_its_row_and_passes_what_cannot_take_it()
    {
        var start = AddButton("start", 0, 300);
        AddButton("nearer but lower", 120, 220);
        AddButton("locked", 120, 300).Interactable = false;
        AddButton("driving", 240, 300).Navigation = Navigation.None;
        AddButton("in line", 360, 300);
        start.Focus();
        // From x = 0 the first press passes the lower button, the locked one and the one without
        // navigation, and lands at 360. The second finds nothing further right and leaves the
        // focus there.
        Tap(Key.Right);
        Tap(Key.Right);
        Tap(Key.Return);

        Assert.Equal(["in line"], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_the_focus_brings_items_into_view()
    {
        var frame = Put(new UiRect(), 0, 0, 300, 50);
        var row = Put(new Stack { FitsContent = true }, 0, 0, 0, 0, frame);
        var view = frame.Owner.Add(new ScrollView { Content = row.Rect });
        var items = Enumerable.Range(0, 10).Select(i => AddButton($"{i}", 0, 0, row)).ToArray();
        // The fourth item would lie at 300 to 400, but the frame ends at 300, so this click must
        // hit nothing.
        Click(350, 25);
        Touch(250, 25, down: true);
        // A second report with the finger still down is a move: 250 - 100 = 150 pixels of
        // scrolling.
        Touch(100, 25, down: true);
        Assert.Equal(150, view.Offset, 0.1f);
        Touch(100, 25, down: false);
        Assert.Empty(heard);

        for (var i = 0; i < items.Length; i++)
            Tap(Key.Right);
        Seconds(1);
        Assert.True(items[^1].IsFocused);
        // Ten items of 100 in a frame of 300 leave 1000 - 300 = 700 to scroll, the end of the
        // list.
        Assert.Equal(700, view.Offset, 0.1f);
    }

    [Fact]
    public void Toggles_and_sliders_report_each_change_once_whoever_makes_it()
    {
        var group = Canvas.Owner.Add(new ToggleGroup());
        var (a, b) = (Put(new Toggle { Group = group }, 0, 100), Put(new Toggle { Group = group }, 0, 200));
        var slider = Put(new Slider { Max = 10 }, 0, 0, 200);
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");
        slider.Changed += value => heard.Add($"{value}");
        // Assigns true twice, yet one change is heard.
        a.IsOn = a.IsOn = true;
        Click(20, 220);
        // Clicking the group's chosen toggle again neither turns it off nor reports anything.
        Click(20, 220);
        // 50 of 200 pixels on a range of 10 gives 2.5.
        Click(50, 20);
        Tap(Key.Right);
        // 99 is cut to Max and reported as 10, so setting 10 afterwards changes nothing.
        slider.Value = 99;
        slider.Value = 10;

        Assert.Equal(["a True", "a False", "b True", "2.5", "3", "10"], heard);
    }

    [Fact]
    public void A_masked_field_takes_text_only_with_the_focus_and_never_shows_it()
    {
        var field = Put(new TextField { Display = Put(new Label(), 0, 0), Masked = true, MaxLength = 4 }, 0, 0);
        Keyboard.ReportText("lost");
        Click(20, 20);
        // The line break is dropped and the emoji takes two UTF-16 units, so "ab" and the emoji
        // fill the four allowed and "cd" is left out. Backspace then removes both units together,
        // leaving "ab".
        Keyboard.ReportText("ab\n😀cd");
        Tap(Key.Backspace);

        Assert.Equal("ab", field.Text);
        Assert.Equal(["••"], UiQuery.Texts());
    }

    /// <summary>
    /// Adds a button that enters its name in the list when clicked. Later buttons lie above earlier
    /// ones under the same parent.
    /// </summary>
    private Button AddButton(string name, float x, float y, Component? parent = null)
    {
        var button = Put(new Button(), x, y, parent: parent);
        button.Clicked += () => heard.Add(name);
        return button;
    }
}
