namespace Skidvale.Game.Scenes;

/// <summary>What covers the race scene while its stage is built: the region's picture, the race's name and a bar.</summary>
public static class StageLoadingScreen
{
    private const float BarWidth = 620;
    private const float BarHeight = 10;
    private const float Left = Theme.Margin + 24;

    /// <summary>Gives the cover, which is a single image so that it can fade as a whole.</summary>
    public static Image Build()
    {
        var canvas = Boxes.NewCanvas("stage loading", SortOrders.Loading - 1);
        var cover = canvas.AddCover().Tinted(Theme.Ink);
        if (Resources.Load<Texture>($"ui/regions/{LevelManager.instance.selectedWorldData.worldName}") is { } picture)
            (cover.Sprite, cover.Fit, cover.Color) = (new Sprite(picture), ImageFit.Cover, Color.Hex("a3a9b8"));

        var frame = cover.AddShape("frame", Theme.Well, BarHeight / 2).At(Anchor.BottomLeft, Left, 72, BarWidth, BarHeight);
        canvas.Owner.Add(new GameProgressBar
        {
            progressParent = frame.Rect,
            progressBar = frame.AddShape("bar", Theme.Accent, BarHeight / 2).At(Anchor.Left, 0, 0, 0, BarHeight).Rect,
            currentRegionLevel = cover.AddFigure("", 60, Anchor.Left).Shadowed().At(Anchor.BottomLeft, Left, 98, 900, 72),
            eventTypeText = cover.AddFigure("", 30, Anchor.Left).Tinted(Theme.Accent).Shadowed()
                .At(Anchor.BottomLeft, Left, 170, 900, 40),
        });
        return cover;
    }
}
