namespace Skidvale.Game.Race;

/// <summary>Lets a key press the button on its object, whenever a click could.</summary>
public sealed class KeyShortcut : Component
{
    public required InputAction keys;

    private int shownOnFrame;

    protected override void OnEnable() => shownOnFrame = Time.FrameCount;

    protected override void OnFrame()
    {
        // The press that has just brought this button up is not meant for it.
        if (keys.WasPressed && Time.FrameCount != shownOnFrame && IsReachable())
            Require<Button>().Click();
    }

    private bool IsReachable() => UiQuery.Controls().Exists(control => control.Name == Owner.Name);
}
