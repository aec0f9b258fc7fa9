/*
 * Makes random input for a running game, one move per call to Move, which returns a short
 * description for the caller's log. A move is either a spell of proper driving, possible while a
 * race is on, or a pick from a weighted table of clicks, drags, keys, pad input and window events.
 * Keys, fingers and pad controls may stay down from one move to the next until something releases
 * them; Settle clears them all. Chance comes from the Dice passed in, so adding or reordering
 * rolls changes what a given seed plays.
 */
namespace Skidvale.Tools.Soak;

/// <summary>Does to the game whatever a pair of hands, a window manager or a loose cable could, as the dice fall.</summary>
public sealed class RandomPlayer
{
    private const int LongestDrive = 200;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PadControl[] PadControls = Enum.GetValues<PadControl>();

    private static readonly Key[] UsefulKeys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Return, Key.Space, Key.Tab, Key.R, Key.C, Key.P, Key.LeftShift];

    private static readonly Key[] DecisiveKeys = [Key.Return, Key.Escape, Key.P];

    /// <summary>
    /// Repeated entries weigh more: 1280 by 720 comes up 2 times in 8.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 720), (640, 360), (1920, 1080), (1024, 768), (2560, 720), (640, 1000), (1, 1)];

    private static readonly string[] Words =
    [
        "Ada", "1234", "a@b.c", " ", "<b><color=#f00", "</size>", "../..", "{0}%s", "Игрок車", "🏁\ud83d", "\0\n\t",
        new('W', 300),
    ];

    private static readonly int[] FrameRates = [60, 30, 30, 20, 20, 7, 144];

    private readonly GameDriver game;
    private readonly SimulatedClock clock;
    private readonly Dice dice;
    private readonly ClickTally clicks;
    private readonly Func<string>[] moves;
    /// <summary>
    /// Weighed against Time.Real to ration long drives. At 300 s with 160 s driven, twice 160 is
    /// more than 300, so the next drive is a short one; with 140 s driven, a long one may be
    /// rolled.
    /// </summary>
    private float secondsDriven;

    public RandomPlayer(GameDriver game, SimulatedClock clock, Dice dice, ClickTally clicks)
    {
        (this.game, this.clock, this.dice, this.clicks) = (game, clock, dice, clicks);
        (Func<string> Move, int Weight)[] odds =
        [
            (ClickControl, 30), (ClickTwo, 4), (ClickAndTap, 3), (ClickAnywhere, 4), (Drag, 6), (Scroll, 2), (TapKey, 12),
            (HoldKey, 6), (Type, 3), (TapPad, 8), (PushPad, 3), (Plug, 1), (Resize, 2), (LookAway, 1), (ChangeFrameRate, 1),
            (Wait, 8),
        ];
        // Each move is repeated by its weight, so that an even pick follows the odds. The weights
        // add up to 94, which gives ClickControl 30 chances in 94.
        moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>Makes one move, and says what it was.</summary>
    public string Move()
    {
        // Chance alone would never finish a race, and so never see what comes after one.
        if (RaceIsOn() && dice.Value < 0.05f)
            return Drive(dice.Value < 0.5f && Time.Real > 2 * secondsDriven ? LongestDrive : dice.Range(1, 10));

        var move = dice.Pick(moves)();
        // With zero frames, the next move can land on top of this one before the game has run on.
        game.Frames(dice.Range(0, 8));
        return move;
    }

    /// <summary>Takes the hands off everything, in front of an ordinary window.</summary>
    public void Settle()
    {
        InputDevices.ReleaseAll();
        Gamepad.ReportConnection(false);
        game.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        // Lets the game take in the releases and the new size before anything else happens.
        game.Frames(2);
    }

    /// <summary>
    /// A paused race, with a time scale of zero, does not count, nor does having no race to read.
    /// </summary>
    private static bool RaceIsOn() => RaceStatus.Read() is { Started: true, Finished: false } && Time.Scale > 0;

    private string Drive(float seconds)
    {
        Settle();
        // Settle has run two frames, in which the race may have ended or been paused, so this is
        // asked again.
        if (!RaceIsOn())
            return "settle";

        // The rate is not put back afterwards; it holds until ChangeFrameRate picks another.
        clock.FramesPerSecond = 30;
        using var driver = new ReferenceDriver();
        var began = Time.Real;
        // A pause or a logged error ends the drive early, so the time is measured below and not
        // taken from the limit.
        game.TryUntil(() => driver.Step() || Time.Scale == 0 || Log.ErrorCount > 0, seconds);
        secondsDriven += Time.Real - began;
        return $"drive for {Time.Real - began:0} s";
    }

    private string ClickControl()
    {
        // With nothing to click, waiting still moves the game on, perhaps to a screen that has
        // controls.
        if (clicks.Choose(dice) is not { } control)
            return Wait();

        game.ClickAt(control.Position);
        return $"click {control.Name}";
    }

    /// <summary>Two fingers, on two controls or the same one, that come and go in the same frame.</summary>
    private string ClickTwo()
    {
        if (clicks.Choose(dice) is not { } first || clicks.Choose(dice) is not { } second)
            return Wait();

        foreach (var down in new[] { true, false })
        {
            Touches.Report(1, first.Position, down);
            game.Point(second.Position, down, finger: 2);
        }
        return $"touch {first.Name} and {second.Name}";
    }

    /// <summary>A click and a key that one long frame delivers together.</summary>
    private string ClickAndTap()
    {
        if (clicks.Choose(dice) is not { } control)
            return Wait();

        var key = dice.Pick(DecisiveKeys);
        game.Point(control.Position, down: true);
        // The release is reported on its own just before the tap, so that the end of the click and
        // the key arrive together.
        Mouse.ReportButton(down: false);
        game.Tap(key);
        return $"click {control.Name} with {key}";
    }

    private string ClickAnywhere()
    {
        game.ClickAt(Anywhere());
        return "click anywhere";
    }

    private string Drag()
    {
        var control = dice.Value < 0.7f ? clicks.Choose(dice) : null;
        var (from, to, steps) = (control?.Position ?? Anywhere(), Anywhere(), dice.Range(1, 15));
        var finger = dice.Value < 0.7f ? Touches.MouseFinger : 3;
        // Both ends are included: 4 steps give points at 0, 0.25, 0.5, 0.75 and 1. At least one
        // step is rolled, so the division is never by zero.
        for (var step = 0; step <= steps; step++)
            game.Point(Vector2.Lerp(from, to, (float)step / steps), down: true, finger);
        // One time in ten the finger stays down at the end, and later moves are made with it still
        // pressed.
        game.Point(to, down: dice.Value < 0.1f, finger);
        return $"drag {control?.Name ?? "anywhere"}";
    }

    private string Scroll()
    {
        Mouse.ReportMove(Anywhere());
        Mouse.ReportScroll(dice.Range(-9f, 9f));
        return "scroll";
    }

    private string TapKey()
    {
        var key = dice.Value < 0.08f ? Key.Escape : AnyKey();
        game.Tap(key);
        return $"tap {key}";
    }

    private string HoldKey()
    {
        // The two are rolled separately, so a release may name a key that was not held, and a held
        // key can last for many moves.
        var (key, down) = (AnyKey(), dice.Value < 0.5f);
        Keyboard.Report(key, down);
        return $"{(down ? "hold" : "release")} {key}";
    }

    private string Type()
    {
        var index = dice.Range(0, Words.Length);
        game.Type(Words[index]);
        // Gives the index, as some of the words hold line breaks, control characters or 300
        // letters that would spoil the log.
        return $"type word {index}";
    }

    private string TapPad()
    {
        var control = dice.Value < 0.3f ? PadControl.South : dice.Pick(PadControls);
        game.Tap(control);
        return $"pad {control}";
    }

    private string PushPad()
    {
        var control = dice.Pick(PadControls);
        // Controls up to RightY range from -1 to 1 and the rest from 0 to 1, so this depends on
        // the order of PadControl.
        Gamepad.Report(control, dice.Range(control <= PadControl.RightY ? -1f : 0f, 1f));
        return $"push {control}";
    }

    private string Plug()
    {
        Gamepad.ReportConnection(!Gamepad.IsConnected);
        return Gamepad.IsConnected ? "plug in" : "unplug";
    }

    private string Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        game.Resize(width, height);
        return $"resize {width}x{height}";
    }

    private string LookAway()
    {
        Host.ReportFocusLost();
        // The game runs on without focus for up to two seconds, and has it back before the next
        // move.
        game.Wait(dice.Range(0f, 2f));
        Host.ReportFocusGained();
        return "look away";
    }

    /// <summary>
    /// The assignment inside the string both sets the clock and supplies the number shown.
    /// </summary>
    private string ChangeFrameRate() => $"run at {clock.FramesPerSecond = dice.Pick(FrameRates)} fps";

    private string Wait()
    {
        game.Wait(dice.Range(0.1f, 1.5f));
        return "wait";
    }

    private Key AnyKey() => dice.Pick(dice.Value < 0.8f ? UsefulKeys : AllKeys);

    /// <summary>Also a little outside the window, where a drag can end.</summary>
    private Vector2 Anywhere() => new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f)) * Screen.Size;
}
