namespace Skidvale.Engine.Ui;

/// <summary>The object that keys and gamepad act on. Arrows or the stick move the focus; Enter or south presses.</summary>
public static class UiFocus
{
    private static readonly InputAction submit = new() { Keys = [Key.Return], Pad = [PadControl.South] };

    // In the order of FocusDirection.
    private static readonly RepeatingAction[] moves =
    [
        new(new InputAction { Keys = [Key.Up], Pad = [PadControl.Up, PadControl.LeftY] }),
        new(new InputAction { Keys = [Key.Down, Key.Tab], Pad = [PadControl.Down], PadNegative = [PadControl.LeftY] }),
        new(new InputAction { Keys = [Key.Left], Pad = [PadControl.Left], PadNegative = [PadControl.LeftX] }),
        new(new InputAction { Keys = [Key.Right], Pad = [PadControl.Right, PadControl.LeftX] }),
    ];

    public static SceneObject? Current { get => field.Live; set; }

    /// <summary>What takes the focus while nothing has it. It goes with its scene.</summary>
    public static SceneObject? First { get => field.Live; set; }

    /// <summary>False once the player has turned to the mouse or the screen, until a key moves the focus again.</summary>
    public static bool IsSteered { get; private set; } = true;

    private static Control? Usable => Reach(Current?.Get<Control>());

    /// <summary>Of the controls that could take the focus now, the first default one, or else the first.</summary>
    public static Control? FindAny()
    {
        Control? found = null;
        foreach (ref readonly var node in UiTree.Reachable)
        {
            if (found is not { IsDefault: true } && node.Rect.Live?.Get<Control>() is { TakesFocus: true } control)
                found = control.IsDefault ? control : found ?? control;
        }

        return found;
    }

    internal static void Update()
    {
        Current ??= First;
        if (UiTree.HasModal && Usable == null)
            FindAny()?.Focus();

        IsSteered &= Touches.All.IsEmpty && !(Mouse.Moved && UiTree.Pick(Mouse.Position)?.GetInParents<Control>() != null);
        for (var i = 0; i < moves.Length; i++)
        {
            if (moves[i].Poll())
                Move((FocusDirection)i);
        }

        if (submit.WasPressed && Usable is { } control)
        {
            IsSteered = true;
            Listeners.Guard(static (it, _) => it.Submit(), control, 0);
            UiTree.Refresh();
        }

        Keyboard.IsTyping = Current?.Get<TextField>() is { } field && Reach(field) != null;
    }

    internal static void Reset() => (Current, First, IsSteered) = (null, null, true);

    private static Control? Reach(Control? control) =>
        control.Live is { TakesFocus: true } live && UiTree.IsReachable(live.Owner) ? live : null;

    private static void Move(FocusDirection direction)
    {
        IsSteered = true;
        if (Usable is { } from)
            Listeners.Guard(static (control, way) => Leave(control, way), from, direction);
        else
            (Reach(First?.Get<Control>()) ?? FindAny())?.Focus();
    }

    private static void Leave(Control from, FocusDirection direction)
    {
        if (from.Steer(direction))
            return;

        var given = direction switch
        {
            FocusDirection.Up => from.Up,
            FocusDirection.Down => from.Down,
            FocusDirection.Left => from.Left,
            _ => from.Right,
        };
        (Reach(given) ?? (from.Navigation == Navigation.Automatic ? NeighbourSearch.Nearest(from, direction) : null))?.Focus();
    }
}
