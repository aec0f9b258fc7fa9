/*
 * Builds the region menu as a row of hidden cards, one for each index below
 * DataManager.maxAvailableWorlds. Build makes the page, backdrop and row, then gives the cards in
 * index order to a RegionLoader on the canvas. AddRegion makes one card and hands the parts that
 * vary from region to region to a RegionItem, whose SelectMe answers the click.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The choice of a region: a picture card for each.</summary>
public static class RegionMenuScene
{
    private const float PictureHeight = 330;
    private const float Inset = 22;

    public static void Build()
    {
        var page = new MenuPage(null, HandleBackKey.MyScene.Home);
        Backdrops.Add(LevelManager.instance.worldDataIndex, brightness: 0.34f);
        var row = page.body.AddRow(28, stretch: true).Sized(1200, 500);
        page.canvas.Owner.Add(new RegionLoader
        {
            eventTypeName = page.title,
            regionButtonPool = [.. Enumerable.Range(0, DataManager.maxAvailableWorlds).Select(region => AddRegion(row, region))],
        });
    }

    private static RegionItem AddRegion(Stack row, int region)
    {
        // The click is null here because RegionItem, which supplies the handler, needs the card's
        // parts first. Names count from one: region 0 becomes Region1 and Region1Name.
        var card = row.AddCard($"Region{region + 1}", null).Grown().Hidden();
        card.Require<ControlLook>().fadesWhenOff = false;
        var picture = card.AddPicture(Backdrops.PathOf(region), Theme.Radius - 6).Along(Anchor.Top, PictureHeight, 8, 8);
        // Offsets run down the card: the title starts at 330 + 22 = 352 and is 46 tall, so it ends
        // at 398, where the caption starts (330 + 68).
        var title = card.AddFigure("", 36, Anchor.Left).Along(Anchor.Top, 46, PictureHeight + 22, Inset);
        card.AddCaption($"Region{region + 1}Name", 18).Along(Anchor.Top, 24, PictureHeight + 68, Inset);

        var veil = picture.AddShape("lock", Theme.Ink.WithAlpha(0.66f), picture.CornerRadius);
        veil.AddIcon(Icon.Lock, 72).At(Anchor.Centre, 0, 34);
        veil.AddText("regionLocked", 19).Along(Anchor.Bottom, 80, 50, 28);

        var corner = card.AddShape("corner", Theme.Accent, 7).Slanted().At(Anchor.BottomRight, -Inset, 20, 68, 44);
        var progress = card.AddRow(8, Anchor.Left).At(Anchor.BottomLeft, Inset, 20, 270, 44);
        progress.AddIcon(Icon.Star, 24, Theme.Accent);
        var item = card.Owner.Add(new RegionItem
        {
            regionTitle = title,
            lockImage = veil.Owner,
            toHide = [corner.Owner],
            bottomCorner = corner,
            modeIcon = corner.AddIcon(Icon.Flag, 28, Theme.Ink),
            progress = progress.Owner,
            starNumberText = progress.AddFigure("", 24, Anchor.Left).Sized(80, 40),
            levelNumberText = progress.AddLabel("", 19, Anchor.Left).Tinted(Theme.Muted).Grown(),
        });
        card.Clicked += item.SelectMe;
        return item;
    }
}
