namespace Skidvale.Game.Garage;

/// <summary>One key of the age keypad.</summary>
public sealed class AgeButton : Component
{
    /// <summary>A digit, or <see cref="AgeChecker.Clear"/>.</summary>
    public required string value;

    public void SelectMe() => AgeChecker.instance.AddToAge(value);

    protected override void OnFrame()
    {
        if (value == AgeChecker.Clear && Keyboard.WasPressed(Key.Backspace))
            SelectMe();

        // Whoever types their age expects Enter to confirm it, not to press the key that has the focus.
        if (Get<KeyShortcut>() is { keys.WasPressed: true })
            AgeChecker.instance.validate.Focus();
    }
}
