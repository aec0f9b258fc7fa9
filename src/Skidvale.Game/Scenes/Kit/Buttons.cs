namespace Skidvale.Game.Scenes;

/// <summary>Buttons. Each has its <see cref="Image"/> on its own object and shows hover, press and focus.</summary>
public static class Buttons
{
    private const float Width = 260;
    private const float IconSize = 26;
    private const float Padding = 20;
    private const float Radius = 7;

    /// <summary>A button with translated words, named after their key.</summary>
    public static Button AddButton(
        this Component parent, string key, Action? clicked, Icon? icon = null, ButtonStyle style = ButtonStyle.Normal)
    {
        var button = parent.AddPlainButton(key, key, clicked, icon, style);
        button.Caption().Translated(key, TypeDeCasse.UpperAll);
        return button;
    }

    /// <summary>A button whose words code writes, through <see cref="Caption"/>.</summary>
    public static Button AddPlainButton(
        this Component parent, string name, string text, Action? clicked, Icon? icon = null,
        ButtonStyle style = ButtonStyle.Normal)
    {
        var button = parent.AddFace(name, style, Radius).Slanted().Sized(Width, Theme.ControlHeight).AsButton(clicked, style);
        if (icon is { } shown)
            button.AddIcon(shown, IconSize, InkOf(style)).At(Anchor.Left, Padding);

        button.AddFigure(text, 22).Tinted(InkOf(style)).Fill(icon == null ? Padding : Padding + IconSize + 8, 4, Padding, 4);
        return button;
    }

    /// <summary>A round button with an icon alone. The icon follows the button's size.</summary>
    public static Button AddIconButton(
        this Component parent, string name, Icon icon, Action? clicked, ButtonStyle style = ButtonStyle.Normal)
    {
        const float round = 1000;
        var button = parent.AddFace(name, style, round).Sized(Theme.ControlHeight, Theme.ControlHeight).AsButton(clicked, style);
        var picture = button.AddIcon(icon, 0, InkOf(style)).Rect;
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.25f), new Vector2(0.75f));
        return button;
    }

    /// <summary>An empty sheet of glass that can be pressed, to fill with anything.</summary>
    public static Button AddCard(this Component parent, string name, Action? clicked) =>
        parent.AddPanel(name).Sized(Width, Width).AsButton(clicked);

    /// <summary>Makes a button of any shape.</summary>
    public static Button AsButton(this Image face, Action? clicked, ButtonStyle style = ButtonStyle.Normal)
    {
        var button =
            face.AsControl(new Button { Navigation = style == ButtonStyle.Hud ? Navigation.None : Navigation.Automatic });
        button.Clicked += face.Require<ControlLook>().Confirm;
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Puts a control on a shape, with the theme's hover, press and focus.</summary>
    public static T AsControl<T>(this Image face, T control) where T : Control
    {
        var sheen =
            face.AddWidget("sheen", new Image { Color = Color.Clear, CornerRadius = face.CornerRadius, Slant = face.Slant });
        sheen.Fill().Rect.IgnoresLayout = true;
        var ring = face.AddOutline(Color.Clear, 3, 6).Named("focus ring");
        face.Owner.Add(control);
        face.Owner.Add(new ControlLook { control = control, sheen = sheen, ring = ring });
        return control;
    }

    /// <summary>The label of a button.</summary>
    public static Label Caption(this Control control) =>
        control.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{control} has no label.");

    /// <summary>Gives the control the focus when its scene starts, and whenever its panel opens.</summary>
    public static T FocusedFirst<T>(this T control) where T : Control
    {
        control.Owner.Add(new FirstFocused());
        return control;
    }

    private static Color InkOf(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.Ink : Theme.Text;

    private static Image AddFace(this Component parent, string name, ButtonStyle style, float radius)
    {
        var color = style switch
        {
            ButtonStyle.Primary => Theme.Accent,
            ButtonStyle.Hud => Theme.Glass.WithAlpha(0.5f),
            _ => Theme.Raised,
        };
        var face = parent.AddShape(name, color, radius);
        face.GradientTint = style == ButtonStyle.Primary ? new Color(1, 0.86f, 0.6f) : new Color(0.8f, 0.8f, 0.82f);
        return face;
    }
}
