namespace Skidvale.Game.Scenes;

/// <summary>
/// A panel along the bottom of the garage that leaves the car in view: a heading, choices, and buttons at the right.
/// </summary>
public sealed class GarageSheet
{
    public const float Height = 176;
    public const float Padding = 18;

    private const float ActionsWidth = 250;

    /// <param name="close">What the "done" button and the back key do.</param>
    public GarageSheet(Canvas canvas, string titleKey, string hintKey, Action close, int panelLevel = 0)
    {
        var root = canvas.AddBox(titleKey + " sheet");
        window = root.Owner;
        window.Add(new PanelItem { panelLevel = panelLevel });
        window.Add(new BackKey { pressed = close, sortOrder = Math.Max(canvas.SortOrder, SortOrders.Overlay + 1) });

        var heading = root.AddPanel("heading").At(Anchor.TopLeft, Theme.Margin, -MenuPage.HeaderHeight, 290, 124);
        heading.AddTitle(titleKey, 38, Anchor.Left).Along(Anchor.Top, 48, 10, Padding);
        heading.AddText(hintKey, 17, Anchor.TopLeft).Tinted(Theme.Muted).Fill(Padding, 60, Padding, 8);

        var panel = AddBand(root);
        choices = panel.AddBox("choices").Fill(Padding, Padding, ActionsWidth + Padding * 3, Padding);
        actions = panel.AddColumn(14, Anchor.Centre).Along(Anchor.Right, ActionsWidth, Padding + 6, Padding);
        actions.AddButton("done", close, Icon.Check).Owner.Add(new MainAction());
    }

    public SceneObject window { get; }

    public UiRect choices { get; }

    public Stack actions { get; }

    /// <summary>A sheet of one of the panels that lead back to the car menu.</summary>
    public static GarageSheet ForLooks(MenuPage page, string titleKey, string hintKey)
    {
        var sheet = new GarageSheet(page.canvas, titleKey, hintKey, () =>
        {
            UvColorManager.instance.HidePanel();
            UvColorManager.instance.ShowPanel("vehicle");
        });
        sheet.window.Active = false;
        return sheet;
    }

    /// <summary>The glass itself, as wide as the narrowest screen allows.</summary>
    public static Image AddBand(Component parent)
    {
        var panel = parent.AddPanel().Tinted(Theme.Glass.WithAlpha(0.97f))
            .At(Anchor.Bottom, 0, 24, 1280 - 2 * Theme.Margin, Height);
        panel.Owner.Add(new Entrance { from = new Vector2(0, -24) });
        return panel;
    }

    /// <summary>A main button that shows a price in coins.</summary>
    public static Button AddBuyButton(Component parent, string name, Action buy, out Label price)
    {
        var button = parent.AddButton("buy", buy, style: ButtonStyle.Primary).Named(name);
        button.Caption().Fill(22, 4, 130, 4).Align = Anchor.Left;
        var tag = button.AddRow(6, Anchor.Right).Named("price").Fill(0, 0, 20, 0);
        tag.AddIcon(Icon.Coin, 24, Theme.Ink);
        price = tag.AddFigure("", 24).Tinted(Theme.Ink).Fitted();
        return button;
    }

    /// <summary>A card to choose from, with a frame to show while it is the chosen one.</summary>
    public static Button AddChoice(Component parent, string name, out SceneObject frame)
    {
        var card = parent.AddCard(name, null);
        frame = card.Require<Image>().Tinted(Theme.Raised).AddOutline(Theme.Accent, 3, 0).Hidden().Owner;
        return card;
    }

    /// <summary>Hides one of the <see cref="actions"/> until a menu state shows it, and moves it to the top.</summary>
    public static SceneObject AboveDone(Button action)
    {
        action.Transform.SiblingIndex = 0;
        return action.Hidden().Owner;
    }
}
