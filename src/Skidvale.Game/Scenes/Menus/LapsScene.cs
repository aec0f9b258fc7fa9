/*
 * Shows the selected level's road and the length of one lap, with a row of cards for the lap
 * counts on offer below. The outline made for the picture also supplies the length that the cards
 * multiply. A click goes to the SelectNumberOfLaps on the card, which holds that card's count.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The choice of how many laps a race has.</summary>
public static class LapsScene
{
    private static readonly int[] offered = [1, 2, 3, 4, 5];

    public static void Build()
    {
        var page = new MenuPage(null, HandleBackKey.MyScene.ChoixLevelMenu);
        page.title.Text = RaceChoice.Title("chooseLaps");
        Backdrops.Add(LevelManager.instance.worldDataIndex);
        var column = page.body.AddColumn(28, Anchor.Centre, stretch: false);
        var course = column.AddPanel().Sized(560, 200);
        var road = course.AddWidget("road", RaceFacts.NewOutline(lineWidth: 5)).At(Anchor.Left, 28, 0, 156, 156);
        course.AddFigure(RaceFacts.Place, 32, Anchor.Left).Fill(216, 52, 24, 100);
        course.AddLabel(RaceFacts.Distance(road.length), 22, Anchor.Left).Tinted(Theme.Muted).Fill(216, 102, 24, 62);

        var row = column.AddRow(20, stretch: true).Sized(1080, 240);
        foreach (var laps in offered)
        {
            var card = row.AddCard($"laps{laps}", null).Grown();
            card.Clicked += card.Owner.Add(new SelectNumberOfLaps { numberOfLaps = laps }).SelectMeAndPlay;
            card.AddFigure($"{laps}", 104).Along(Anchor.Top, 130, 14);
            card.AddTitle(laps == 1 ? "lapUnit" : "lapsUnit", 24).Tinted(Theme.Accent).Along(Anchor.Bottom, 32, 62, 12);
            // The distance of the whole race: a length of 2 gives 10 on the card for 5 laps.
            card.AddLabel(RaceFacts.Distance(road.length * laps), 18).Tinted(Theme.Muted).Along(Anchor.Bottom, 26, 26);
            // If the level's own count is not among those offered, no card asks for the first
            // focus.
            if (laps == LevelManager.instance.selectedLevelData.laps)
                card.FocusedFirst();
        }
    }
}
