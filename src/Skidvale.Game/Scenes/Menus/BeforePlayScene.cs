/*
 * Reads the level and world already selected in LevelManager, so both must be set before Build
 * runs. It makes the page, the car backdrop and then a column of facts with the buttons at its
 * foot. The road outline comes before the distance because its length is what the distance is
 * worked out from.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// The last screen before a race whose car is already chosen: what is about to be driven, and the start button.
/// </summary>
public static class BeforePlayScene
{
    public static void Build()
    {
        var selection = LevelManager.instance;
        var (level, isCross) = (selection.selectedLevelData, selection.selectedGlobalWorldData.isCross);
        // Back leads one step up the path of the mode: a cross race came through the difficulty
        // choice, the others straight from the levels.
        var page = new MenuPage(null, isCross ? HandleBackKey.MyScene.DifficultyChoice : HandleBackKey.MyScene.ChoixLevelMenu);
        page.title.Text = RaceChoice.Title("readyToRace");
        CarBackdrop.Add(selection.worldDataIndex);

        var column = page.body.AddPanel().At(Anchor.Left, 0, 0, 440, 560).AddColumn(8).Fill(28);
        column.AddFigure(RaceFacts.Place, 32, Anchor.Left);
        var road = column.AddWidget("road", RaceFacts.NewOutline(lineWidth: 6)).Grown();
        // The whole race, not one lap: a length of 2 with 3 laps is formatted as 6.
        AddFact(column, Icon.Road, "distance", RaceFacts.Distance(road.length * level.laps));
        if (isCross)
        {
            AddFact(column, Icon.Laps, "numberOfLaps", $"{level.laps}");
            AddFact(column, Icon.Speed, "difficulty", RaceChoice.Text(DifficultyScene.KeyOf(selection.difficultyLevel)));
        }
        else if (level.record > 0)
        {
            // With a record of zero there is no time to beat, so the row is left out.
            AddFact(column, Icon.Stopwatch, "timeToBeat", TimeFormater.FloatToTime(level.record));
        }

        var actions = column.AddRow(Theme.Gap, Anchor.Bottom).Sized(0, 76);
        actions.AddIconButton("garage", Icon.Garage, page.loader.LoadGarage);
        actions.AddButton("play", page.loader.LoadGameIfBougthCar, Icon.Play, ButtonStyle.Primary).Grown().FocusedFirst();
    }

    private static void AddFact(Stack column, Icon icon, string key, string value)
    {
        var row = column.AddRow(12).Sized(0, 36);
        row.AddIcon(icon, 24, Theme.Muted);
        row.AddCaption(key, 18).Grown();
        row.AddFigure(value, 24).Fitted();
    }
}
