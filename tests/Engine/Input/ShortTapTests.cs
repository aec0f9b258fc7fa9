/*
 * Feeds raw key, mouse, touch and gamepad reports to the input classes and checks what a reader
 * then sees, frame by frame. Several reports made between two frames must come out one after
 * another over the following frames, in the order they were made. Each test therefore reports
 * first, steps with Frames or Watch, and then reads.
 */
namespace Skidvale.Tests.Engine.Input;

public sealed class ShortTapTests : EngineTest
{
    [Fact]
    public void Key_taps_between_two_frames_are_all_seen()
    {
        // The second of the two downs in a row is no new press, so the five reports give two
        // presses, seen in frames 1 and 3.
        foreach (var down in new[] { true, false, true, true, false })
            Keyboard.Report(Key.Space, down);

        Assert.Equal([true, false, true, false, false], Watch(5, () => Keyboard.WasPressed(Key.Space)));
    }

    [Fact]
    public void A_click_between_two_frames_begins_and_ends_where_it_happened()
    {
        Mouse.ReportMove(new Vector2(10f, 10f));
        Mouse.ReportButton(down: true);
        Mouse.ReportMove(new Vector2(12f, 10f));
        Mouse.ReportButton(down: false);
        // This move comes after the release, so it must not drag the end of the touch from 12 to
        // 500.
        Mouse.ReportMove(new Vector2(500f, 500f));

        Assert.Equal([(TouchPhase.Began, 10f), (TouchPhase.Ended, 12f), null],
            Watch(3, () => Touches.All is [var touch] ? (touch.Phase, touch.Position.X) : ((TouchPhase, float)?)null));
    }

    [Fact]
    public void Unplugging_the_gamepad_lets_go_of_everything()
    {
        Gamepad.ReportConnection(true);
        Gamepad.Report(PadControl.LeftX, -1f);
        Gamepad.Report(PadControl.South, 1f);
        Frames(1);
        Assert.Equal((-1f, 1f), (Gamepad.LeftStick.X, Gamepad.Read(PadControl.South)));

        Gamepad.ReportConnection(false);
        Frames(1);
        Assert.Equal((0f, true), (Gamepad.LeftStick.X, Gamepad.State(PadControl.South).WasReleased));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_fingers()
    {
        Keyboard.Report(Key.Up, down: true);
        Mouse.ReportButton(down: true);
        Touches.Report(1, Vector2.One, down: true);
        Frames(1);

        Host.ReportFocusLost();
        // A lifted touch can still be listed as Ended for one frame, so two frames pass before the
        // list must be empty.
        Frames(2);

        Assert.False(Keyboard.IsHeld(Key.Up));
        Assert.True(Touches.All.IsEmpty);
    }

    private List<T> Watch<T>(int frames, Func<T> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Frames(1);
            return read();
        }),
    ];
}
