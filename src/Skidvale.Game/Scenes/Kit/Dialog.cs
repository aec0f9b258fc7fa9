namespace Skidvale.Game.Scenes;

/// <summary>A titled panel in the middle of a dimmed screen, on a canvas of its own. It starts hidden.</summary>
public sealed class Dialog
{
    private const float Padding = 32;
    private const float TitleRoom = 92;

    /// <param name="titleKey">Null for a panel with no title.</param>
    public Dialog(string name, string? titleKey, float width, float height, int sortOrder = SortOrders.Dialog)
    {
        canvas = Boxes.NewCanvas(name, sortOrder).Hidden();
        panel = canvas.AddCover().AddPanel().Tinted(Theme.Glass.WithAlpha(0.98f)).Sized(width, height);
        panel.Owner.Add(new Entrance { from = new Vector2(0, -20) });
        panel.AddShape("stripe", Theme.Accent, 2).Slanted().At(Anchor.Top, 0, 3, 96, 6);
        if (titleKey != null)
            panel.AddTitle(titleKey, 34).Along(Anchor.Top, 48, 26, Padding);

        body = panel.AddBox("body").Fill(Padding, titleKey == null ? Padding : TitleRoom, Padding, Padding);
    }

    public Canvas canvas { get; }

    public Image panel { get; }

    /// <summary>The room under the title.</summary>
    public UiRect body { get; }

    /// <summary>The object to switch on and off.</summary>
    public SceneObject window => canvas.Owner;

    public void Show() => window.Active = true;

    public void Hide() => window.Active = false;

    /// <summary>Adds a row along the bottom for buttons.</summary>
    public Stack AddButtonRow() => body.AddRow(24).Along(Anchor.Bottom, Theme.ControlHeight);

    /// <summary>Lets the back key do something while this dialog is the topmost.</summary>
    public void OnBack(Action action) => window.Add(new BackKey { pressed = action, sortOrder = canvas.SortOrder });
}
