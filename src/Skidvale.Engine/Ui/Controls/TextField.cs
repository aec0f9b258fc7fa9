using System.Text;

namespace Skidvale.Engine.Ui;

/// <summary>One line that the player types into while it has the focus. Typing goes on at the end of the text.</summary>
public sealed class TextField : Control
{
    private const char Mask = '•';
    private const float BlinkSeconds = 1;

    private readonly RepeatingAction erase = new(new InputAction { Keys = [Key.Backspace] });

    /// <summary>Raised whenever the text changes, whether by the player or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter in the field.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text. Its parent should clip it, for a long text is kept with its end in view.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the display, kept at the end of the text and blinking.</summary>
    public UiRect? Caret { get; init; }

    /// <summary>Whether dots are shown in place of the characters.</summary>
    public bool Masked { get; set; }

    public int MaxLength { get; set; } = 128;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowText();
                Changed?.Invoke(value);
            }
        }
    } = "";

    internal override void Submit() => Submitted?.Invoke();

    internal override void Arrange(Vector2 extent)
    {
        var width = Display.TextExtent.X;
        var room = Display.Rect.Extent.X;
        Display.Align = width > room ? Anchor.Right : Anchor.Left;
        Caret?.Position = new Vector2(MathF.Min(width, room), 0);
        Caret?.Opacity = IsFocused && Time.Real % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
    }

    protected override void OnCreate()
    {
        Display.ReadsTags = false;
        Display.SmallestScale = 1;
        ShowText();
    }

    protected override void OnFrame()
    {
        var erases = erase.Poll();
        if (!IsFocused || !Keyboard.IsTyping)
            return;

        if (erases && Text != "")
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];

        foreach (var rune in Keyboard.Text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }
    }

    private void ShowText()
    {
        Display.Text = Masked ? new string(Mask, Text.Length) : Text;
        Placeholder?.Active = Text == "";
    }
}
