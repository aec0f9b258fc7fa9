namespace Skidvale.Game.Race;

/// <summary>Lets a key press the button on its object.</summary>
public sealed class KeyShortcut : Component
{
    public required InputAction keys;

    protected override void OnFrame()
    {
        if (keys.WasPressed)
            Require<Button>().Click();
    }
}
