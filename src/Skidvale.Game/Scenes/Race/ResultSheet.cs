/*
 * Builds a tinted cover that holds one box, with a panel at the top of the box and a row of
 * buttons at its bottom. The constructor makes the whole frame but leaves both titles and the body
 * empty, so a caller fills those through the properties. Buttons come afterwards, either through
 * the two methods here or straight into the row.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The frame that the result panels share: a heading, a body, and a row of buttons under it.</summary>
public sealed class ResultSheet
{
    private const float Padding = 28;
    private const float HeadingHeight = 96;
    private const float ButtonGap = 24;

    public ResultSheet(Canvas canvas, string name, string captionKey, float width, float height)
    {
        var cover = canvas.AddCover(name).Tinted(Theme.Shade.WithAlpha(0.4f));
        root = cover.Owner;
        root.Add(new PanelItem());
        // The height parameter counts the panel alone. A height of 400 gives a box of 400 + 24 +
        // Theme.ControlHeight, which leaves the gap free between panel and buttons.
        var whole = cover.AddBox("sheet").Sized(width, height + ButtonGap + Theme.ControlHeight);
        whole.Owner.Add(new Entrance { from = new Vector2(0, -30) });
        buttons = whole.AddRow(ButtonGap).Along(Anchor.Bottom, Theme.ControlHeight);

        var panel = whole.AddPanel().Along(Anchor.Top, height);
        var heading = panel.AddBox("heading").Along(Anchor.Top, HeadingHeight, 0, Padding);
        heading.AddShape("rule", Theme.Hairline).Along(Anchor.Bottom, 1.5f);
        heading.AddShape("stripe", Theme.Accent, 2).Slanted().At(Anchor.Left, 4, 0, 8, 52);
        heading.AddCaption(captionKey).Tinted(Theme.Accent).At(Anchor.TopLeft, 30, -17, 480, 22);
        worldTitle = heading.AddFigure("", 36, Anchor.Left).At(Anchor.BottomLeft, 26, 12, 520, 46);
        levelTitle = heading.AddFigure("", 24, Anchor.Right).Tinted(Theme.Muted).At(Anchor.BottomRight, 0, 12, 300, 42);
        body = panel.AddBox("body").Fill(Padding, HeadingHeight + 20, Padding, Padding - 4);
    }

    /// <summary>The object to switch on and off.</summary>
    public SceneObject root { get; }

    public Label worldTitle { get; }
    public Label levelTitle { get; }
    public UiRect body { get; }
    public Stack buttons { get; }

    public void AddReplayButton() =>
        buttons.AddButton("replay", () => ReplayManager.instance.Replay(), Icon.Replay).BadgedAsNew("replay");

    /// <summary>Adds the buttons of a race's last panel.</summary>
    public ResultSheet WithWayOut()
    {
        // The manager is looked up when the button is pressed, so the sheet can be built before
        // PauseManager has an instance.
        buttons.AddButton("restart", () => PauseManager.instance.RestartAtEnd(), Icon.Restart);
        AddReplayButton();
        buttons.AddButton("continue", () => PauseManager.instance.ContinueAtEnd(), Icon.Next, ButtonStyle.Primary).FocusedFirst();
        return this;
    }
}
