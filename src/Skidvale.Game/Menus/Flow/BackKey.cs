namespace Skidvale.Game.Menus;

/// <summary>Gives the back key to the topmost thing that listens for it, unless a modal cover lies over that too.</summary>
public sealed class BackKey : Component
{
    public required Action pressed;

    /// <summary>The height of what listens, among the <see cref="SortOrders"/>.</summary>
    public int sortOrder = SortOrders.Overlay;

    private int silentFrame = -1;

    public override int Order => -sortOrder;

    // East is also a driving button.
    private static bool wasPressed => Keyboard.WasPressed(Key.Escape)
        || (Keyboard.WasPressed(Key.Backspace) && !Keyboard.IsTyping)
        || (Gamepad.State(PadControl.East).WasPressed && !KeepSelectionListener.playerIsDriving);

    protected override void OnFrame()
    {
        if (!wasPressed || silentFrame == Time.FrameCount || UiSystem.ModalOrder > sortOrder)
            return;

        // One press is one step back: what this uncovers must not hear it too.
        foreach (var listener in Scene.FindAll<BackKey>(includeInactive: true))
            listener.silentFrame = Time.FrameCount;

        SoundManager.Signal("ui/back");
        pressed();
    }
}
