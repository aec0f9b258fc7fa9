namespace Skidvale.Game.Scenes;

/// <summary>What the online screens share.</summary>
internal static class OnlinePages
{
    private const int Backdrop = 1;

    public static MenuPage New(string titleKey, HandleBackKey.MyScene back)
    {
        Backdrops.Add(Backdrop);
        return new MenuPage(titleKey, back);
    }

    /// <summary>A large card with an icon, a title and a line about it.</summary>
    public static Button AddChoice(this Stack row, string key, Icon icon, Color color, Action clicked)
    {
        var card = row.AddCard(key, clicked).Grown();
        card.AddEmblem(icon, color).At(Anchor.Top, 0, -44);
        card.AddTitle(key, 34).Along(Anchor.Bottom, 48, 124, 20);
        card.AddText($"{key}Info", 20, Anchor.Top).Tinted(Theme.Muted).Along(Anchor.Bottom, 88, 26, 28);
        return card;
    }

    public static Image AddEmblem(this Component parent, Icon icon, Color color, float size = 150)
    {
        var disc = parent.AddShape("emblem", color, size).Sized(size, size);
        disc.AddIcon(icon, size * 0.56f, Theme.Ink);
        return disc;
    }

    /// <summary>A panel in the middle of its parent, and the column inside it.</summary>
    public static Stack AddSheet(this Component parent, string name, float width, float height) =>
        parent.AddPanel(name).Sized(width, height).AddColumn(Theme.Gap, Anchor.Centre, stretch: false).Fill(28);

    /// <summary>A line that code writes to say how things stand.</summary>
    public static Label AddStatus(this Component parent, float width) =>
        parent.AddLabel("", 20).Wrapped().Tinted(Theme.Accent).Sized(width, 52);

    /// <summary>The places of a room, with the player's own lit.</summary>
    public static Grid AddRoster(this Component parent, float width)
    {
        const float rowHeight = 58;
        const float gap = 10;
        var grid = parent.AddGrid(2, gap, rowHeight).Sized(width, Protocol.MaxPlayersInRoom / 2 * (rowHeight + gap) - gap);
        grid.Owner.Add(new RoomRoster
        {
            localPlayerName = AddPlace(Theme.Accent, Theme.Ink),
            playerNames = [.. Enumerable.Range(1, Protocol.MaxPlayersInRoom - 1).Select(_ => AddPlace(Theme.Raised, Theme.Text))],
        });
        return grid;

        Label AddPlace(Color face, Color ink)
        {
            var place = grid.AddShape("place", face, 7).Slanted();
            place.AddIcon(Icon.Person, 24, ink.WithAlpha(0.6f)).At(Anchor.Left, 20);
            return place.AddFigure("", 22, Anchor.Left).Tinted(ink).Fill(56, 4, 16, 4);
        }
    }

    public static Action Open(string scene) => () => MobileAdsManager.instance.LoadSceneWithoutAd(scene);
}
