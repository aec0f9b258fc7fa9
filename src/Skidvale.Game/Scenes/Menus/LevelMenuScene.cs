/*
 * Creates a hidden, unnamed card for each level of the selected world and passes them to
 * LevelListLoader as its pool. AddLevel draws the road and distance and gathers the parts that
 * change into a LevelItem. AddResult does the same for the stars, place and record line, which
 * start without text. A click on a card goes to its LevelItem.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The choice of a level: a card for each, with its road and the player's best result.</summary>
public static class LevelMenuScene
{
    private const int Columns = 4;
    private const int Stars = 3;
    private const float Inset = 16;
    private const float StripHeight = 32;

    public static void Build()
    {
        var selection = LevelManager.instance;
        var page = new MenuPage(null, HandleBackKey.MyScene.ChoixRegionMenu);
        Backdrops.Add(selection.worldDataIndex);
        var grid = page.body.AddGrid(Columns).Sized(1200, 572);
        var world = selection.selectedWorldData;
        // The spread creates the cards before the loader is added, so the loader starts with a
        // full pool, in the order of levelDatas.
        page.canvas.Owner.Add(new LevelListLoader
        {
            eventTypeName = page.title,
            levelButtonPool = [.. world.levelDatas.Select(level => AddLevel(grid, world, level))],
        });
    }

    private static LevelItem AddLevel(Grid grid, WorldData world, LevelData level)
    {
        var card = grid.AddCard(level.levelName, null).Hidden();
        // Keeps the card's full colours while it can't be used.
        card.Require<ControlLook>().fadesWhenOff = false;
        var name = card.AddFigure("", 27, Anchor.Left).At(Anchor.TopLeft, Inset, -12, 140, 36);
        var road = card.AddWidget("road", new RoadOutline(world, level) { Color = Theme.Muted.WithAlpha(0.3f) });
        road.At(Anchor.TopRight, -Inset, -Inset, 112, 112);
        // Built from the first outline and laid exactly over it in the accent. It is in toHide
        // with the facts, so hiding those leaves the dim road showing.
        var openRoad = road.AddWidget("open road", new RoadOutline(road) { Color = Theme.Accent }).Fill();
        var facts = card.AddRow(8, Anchor.Left).At(Anchor.TopLeft, Inset, -50, 140, 24);
        var modeIcon = facts.AddIcon(Icon.Flag, 18, Theme.Muted);
        facts.AddLabel(RaceFacts.Distance(road.length), 17, Anchor.Left).Tinted(Theme.Muted).Grown();
        var item = card.Owner.Add(new LevelItem
        {
            levelName = name,
            modeIcon = modeIcon,
            lockImage = card.AddIcon(Icon.Lock, 40, Theme.Muted).At(Anchor.BottomLeft, Inset - 4, Inset).Owner,
            toHide = [openRoad.Owner, facts.Owner],
            selectedElementConteneur = AddResult(card),
        });
        card.Clicked += item.SelectMe;
        return item;
    }

    private static ElementConteneur AddResult(Button card)
    {
        // Sits 54 units up, clear of the record strip, which reaches from 7 to 39.
        var row = card.AddRow(1, Anchor.Left).At(Anchor.BottomLeft, Inset, StripHeight + 22, 150, 36);
        // The list matters: the slots are walked twice below, for yellow and for grey stars, and a
        // lazy query would add three new boxes each time. As it is, both stars share one slot.
        var slots = Enumerable.Range(0, Stars).Select(_ => row.AddBox("star").Sized(28, 28)).ToList();
        row.AddBox("gap").Sized(6, 0);

        // Light, because the record's own colours are dark.
        var strip = card.AddShape("record", Theme.Text, Theme.Radius - 6).Along(Anchor.Bottom, StripHeight, 7, 7);
        var line = strip.AddRow(8, Anchor.Left).Fill(9, 0, 9, 0);
        // Labels join their rows in the order written here: the time stands left of the laps, and
        // the place with its suffix follows the stars and the gap.
        return new ElementConteneur
        {
            bottomItemConteneur = strip.Owner,
            tempsJoueur = line.AddFigure("", 17).Tinted(Theme.Ink).Fitted(),
            nbOfLaps = line.AddFigure("", 16, Anchor.Right).Tinted(Theme.Ink).Grown(),
            placeJoueur = row.AddFigure("", 28).Fitted(),
            placeSuffixe = row.AddFigure("", 16, Anchor.Bottom).Sized(0, 28).Fitted(),
            yellowStars = [.. slots.Select(slot => slot.AddIcon(Icon.Star, 26, Theme.Accent).Owner)],
            grayStars = [.. slots.Select(slot => slot.AddIcon(Icon.Star, 26, Theme.Hairline).Owner)],
        };
    }
}
