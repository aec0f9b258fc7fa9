namespace Skidvale.Game.Menus;

/// <summary>Gives the back key to the topmost thing that listens for it, unless a modal cover lies over that too.</summary>
public sealed class BackKey : Component
{
    private static readonly InputAction back = new() { Keys = [Key.Escape], Pad = [PadControl.East] };
    private static readonly InputAction backspace = new() { Keys = [Key.Backspace] };

    public required Action pressed;

    /// <summary>The height of what listens, among the <see cref="SortOrders"/>.</summary>
    public int sortOrder = SortOrders.Overlay;

    private int silentFrame = -1;

    public override int Order => -sortOrder;

    // East is also a driving button.
    private static bool wasPressed => (back.WasPressed && !(Gamepad.State(PadControl.East).WasPressed && KeepSelectionListener.playerIsDriving))
        || (backspace.WasPressed && !Keyboard.IsTyping);

    protected override void OnFrame()
    {
        if (!wasPressed || silentFrame == Time.FrameCount || UiSystem.ModalOrder > sortOrder)
        {
            return;
        }

        // One press is one step back: what this uncovers must not hear it too.
        foreach (var listener in Scene.FindAll<BackKey>(includeInactive: true))
        {
            listener.silentFrame = Time.FrameCount;
        }

        pressed();
    }
}
