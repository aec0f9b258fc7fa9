namespace Skidvale.Game.Garage;

/// <summary>One key of the age keypad. The keyboard's own key for it works too.</summary>
public sealed class AgeButton : Component
{
    /// <summary>A digit, or <see cref="AgeChecker.Clear"/>.</summary>
    public required string value;

    public void SelectMe() => AgeChecker.instance.AddToAge(value);

    protected override void OnFrame()
    {
        if (value == AgeChecker.Clear ? Keyboard.WasPressed(Key.Backspace) : Keyboard.Text.Contains(value))
        {
            SelectMe();
            AgeChecker.instance.validate.Focus();
        }
    }
}
