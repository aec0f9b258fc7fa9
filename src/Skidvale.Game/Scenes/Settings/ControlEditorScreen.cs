/*
 * Builds the hidden editor panel and a shade behind the driving controls, then prepares each touch
 * control for moving and resizing. Build wires the tools to an EditButtonManager, which holds the
 * panel, shade and hint and does the editing. Open shows the editor later through that manager's
 * instance, so Build must have run first.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The editor in which a player moves and resizes the on-screen controls of a race.</summary>
public static class ControlEditorScreen
{
    private const float ButtonSize = 50;

    /// <param name="controls">The box that holds the driving controls.</param>
    /// <param name="whatToHide">What must not be pressed while the editor is open.</param>
    public static void Build(UiRect controls, SceneObject whatToHide)
    {
        // The scene's own panels are made before the controls, so this dims them and leaves the controls lit.
        var shade = controls.AddShape("editor shade", Theme.Shade).Hidden();
        shade.Transform.SiblingIndex = 0;

        var canvas = Boxes.NewCanvas("control editor", SortOrders.Dialog).Hidden();
        var panel = canvas.AddPanel().At(Anchor.Top, 0, -24, 620, 232);
        panel.AddTitle("editControls", 28).Along(Anchor.Top, 38, 16, 24);
        var tools = panel.AddRow(10).Along(Anchor.Top, 72, 62, 24);
        var actions = panel.AddRow(20).Along(Anchor.Bottom, Theme.ControlHeight, 22);
        // These two come before the editor because it takes their pictures. Their handlers are
        // attached after it because they are its methods.
        var (smaller, bigger) = (AddTool(tools, "smaller", Icon.Minus), AddTool(tools, "bigger", Icon.Plus));
        var editor = new SceneObject(nameof(EditButtonManager)).Add(new EditButtonManager
        {
            whatToHide = whatToHide,
            panel = canvas.Owner,
            bgBlack = shade.Owner,
            zoomPanel = tools.Owner,
            info = panel.AddText("editControlsHint", 20).Tinted(Theme.Muted).Along(Anchor.Top, 72, 62, 32).Owner,
            selectedColor = Theme.Accent.WithAlpha(0.6f),
            smaller = PictureOf(smaller),
            bigger = PictureOf(bigger),
        });

        // Each tool acts for as long as it is held: the press starts the change and the release
        // stops it, so the two actions must stay paired.
        Hold(smaller, editor.RemoveFromSize, editor.StopResizing);
        Hold(bigger, editor.AddToSize, editor.StopResizing);
        tools.AddBox("gap").Sized(30, 0);
        Hold(AddTool(tools, "moveLeft", Icon.Left), editor.MoveLeft, editor.StopMoving);
        Hold(AddTool(tools, "moveUp", Icon.Up), editor.MoveUp, editor.StopMoving);
        Hold(AddTool(tools, "moveDown", Icon.Down), editor.MoveDown, editor.StopMoving);
        Hold(AddTool(tools, "moveRight", Icon.Right), editor.MoveRight, editor.StopMoving);
        actions.AddButton("resetLayout", editor.ResetButtons, Icon.Undo);
        actions.AddButton("done", editor.HidePanel, Icon.Check, ButtonStyle.Primary).FocusedFirst();
        // The back key closes the editor just as the done button does.
        canvas.Owner.Add(new BackKey { pressed = editor.HidePanel, sortOrder = canvas.SortOrder });
        // A press on the shade, beside the controls, clears the selection. Navigation is off so
        // that keyboard focus does not land on it.
        shade.Owner.Add(new Button { Navigation = Navigation.None }).Clicked += editor.DeSelect;
        // Covers the controls that exist at this moment, hidden ones included. One added to the
        // box later would not be editable.
        controls.GetAllInChildren<Toucheable>(includeInactive: true).ForEach(MakeEditable);
    }

    /// <summary>Opens the editor from the pause menu, which hides the controls while it shows.</summary>
    public static void Open()
    {
        // Resuming comes first because the pause menu keeps the controls hidden, and the editor
        // needs them in view.
        PauseManager.instance.Resume();
        EditButtonManager.instance.ShowPanel();
    }

    /// <summary>
    /// The mover is added while the initialiser runs, so it is on the control before InitPosAndSize
    /// is.
    /// </summary>
    private static void MakeEditable(Toucheable control) => control.Owner.Add(new InitPosAndSize
    {
        buttonMover = control.Owner.Add(new ButtonMover()),
        outline = control.image.AddOutline(Theme.Accent, 3, 4).Hidden().Owner,
    });

    /// <summary>
    /// The click action is null because Hold gives the tool its press and release actions.
    /// </summary>
    private static Button AddTool(Stack row, string name, Icon icon) =>
        row.AddIconButton(name, icon, null, ButtonStyle.Hud).Sized(ButtonSize, ButtonSize);

    /// <summary>
    /// Skips images without a sprite to reach the icon. First throws if no image has one.
    /// </summary>
    private static Image PictureOf(Button tool) => tool.GetAllInChildren<Image>().First(image => image.Sprite != null);

    private static void Hold(Button tool, Action pressed, Action released)
    {
        tool.Require<Image>().Color = Theme.Raised;
        tool.Owner.Add(new HeldButton { pressed = pressed, released = released });
    }
}
