namespace Skidvale.Game.Scenes;

/// <summary>
/// The frame of a menu scene: a header with the back button, the title and the player's coins, the room below it, and the
/// components that every menu scene holds.
/// </summary>
public sealed class MenuPage
{
    public const float HeaderHeight = 104;

    private const float BandHeight = 88;

    /// <param name="titleKey">Null for a title that code writes.</param>
    /// <param name="back">Where the back button and the back key lead; with None there is no button.</param>
    public MenuPage(string? titleKey, HandleBackKey.MyScene back)
    {
        loader = SceneBasics.AddForMenu();
        backKey = loader.Owner.Add(new HandleBackKey { path = new MyPath(back) });
        canvas = Boxes.NewCanvas("page");
        canvas.AddShape("band", Theme.Ink.WithAlpha(0.86f)).Along(Anchor.Top, BandHeight);
        canvas.AddShape("band edge", Theme.Hairline).Along(Anchor.Top, 1, BandHeight);
        body = canvas.AddBox("body").Fill(Theme.Margin, HeaderHeight, Theme.Margin, Theme.Margin);
        body.Owner.Add(new Entrance { from = new Vector2(28, 0) });

        header = canvas.AddRow(20, Anchor.Left).Named("header").Along(Anchor.Top, Theme.ControlHeight, 16, Theme.Margin);
        if (back != HandleBackKey.MyScene.None)
            AddBackButton(backKey.GoBack);

        title = (titleKey == null ? header.AddFigure("", 38, Anchor.Left) : header.AddTitle(titleKey, 38, Anchor.Left)).Grown();
        header.AddCoins();
    }

    public Canvas canvas { get; }

    /// <summary>A row: what is added goes to the right of the coins.</summary>
    public Stack header { get; }

    public Label title { get; }

    /// <summary>The room under the header, inside the margins: 1200 by 576 at the least.</summary>
    public UiRect body { get; }

    public SceneLoader loader { get; }

    public HandleBackKey backKey { get; }

    /// <summary>For a page made with no back target: gives it a back button and key that do something of its own.</summary>
    public void AddBack(Action stepBack)
    {
        AddBackButton(stepBack);
        canvas.Owner.Add(new BackKey { pressed = stepBack, sortOrder = SortOrders.Overlay + 1 });
    }

    private void AddBackButton(Action clicked) => header.AddIconButton("back", Icon.Back, clicked).Transform.SiblingIndex = 0;
}
