namespace Skidvale.Game.Scenes;

/// <summary>The colours and measures that every screen shares. Measures are canvas units, on a 1280 by 720 design.</summary>
public static class Theme
{
    public const float Margin = 40;
    public const float Gap = 16;
    public const float Radius = 14;
    public const float ControlHeight = 56;

    /// <summary>The lean of buttons and badges, which matches that of the heavy type.</summary>
    public const float Slant = 0.2f;

    public static readonly Color Accent = Color.Hex("ffc81e");

    /// <summary>The darkest colour: text on the accent, and covers.</summary>
    public static readonly Color Ink = Color.Hex("0c111b");

    public static readonly Color Glass = Color.Hex("101725e6");

    /// <summary>A control that lies on glass or on a picture.</summary>
    public static readonly Color Raised = Color.Hex("2a3549f2");

    /// <summary>A hollow in the glass: tracks and text fields.</summary>
    public static readonly Color Well = Color.Hex("04070dcc");

    public static readonly Color Hairline = Color.Hex("ffffff1f");
    public static readonly Color Shade = Color.Hex("04070db8");
    public static readonly Color Text = Color.Hex("f5f7fb");
    public static readonly Color Muted = Color.Hex("a3afc4");
    public static readonly Color Good = Color.Hex("4ade80");
    public static readonly Color Danger = Color.Hex("ff5347");
    public static readonly Color Cool = Color.Hex("38bdf8");
}
