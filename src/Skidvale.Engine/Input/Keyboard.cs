namespace Skidvale.Engine.Input;

/// <summary>The keys and the typed text of this frame. What is reported shows from the next frame on.</summary>
public static class Keyboard
{
    private static readonly Switch[] Keys = new Switch[Enum.GetValues<Key>().Length];
    private static string pendingText = "";

    /// <summary>The characters typed since the last frame.</summary>
    public static string Text { get; private set; } = "";

    /// <summary>Set while a text field has the focus: the window then turns keys into text, and short cuts stand back.</summary>
    public static bool IsTyping { get; set; }

    public static Switch State(Key key) => Keys[(int)key];

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    public static void Report(Key key, bool down) => Keys[(int)key].Report(down);

    public static void ReportText(string text) => pendingText += text;

    internal static void ReleaseAll()
    {
        foreach (ref var key in Keys.AsSpan())
            key.Report(false);
    }

    internal static void BeginFrame()
    {
        foreach (ref var key in Keys.AsSpan())
            key.BeginFrame();
        (Text, pendingText) = (pendingText, "");
    }

    internal static void Reset()
    {
        Array.Clear(Keys);
        Text = pendingText = "";
        IsTyping = false;
    }
}
