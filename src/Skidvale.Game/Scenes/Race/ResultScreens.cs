/*
 * Builds the banner shown at the finish and four result sheets, and gathers them in a ResultPanels
 * next to the ResultManager. Cross and time trial have one sheet each, while the championship has
 * two: one for the race just driven, whose button leads on to the overall standings. Each sheet's
 * builder lays out its labels and returns a recap component holding them, to be filled in later.
 * The small helpers at the end make the parts that the sheets share.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The verdict at the finish and the result panels of the three modes.</summary>
public static class ResultScreens
{
    private const float SummaryWidth = 400;
    private const float Padding = 28;

    public static ResultPanels Build(SceneObject generalCanvas)
    {
        var canvas = Boxes.NewCanvas("resultCanvas", SortOrders.Overlay);
        var verdict = canvas.AddShape("quickResultPanel", Theme.Glass, 8).Slanted().At(Anchor.Top, 0, -84, 640, 108);
        verdict.Owner.Add(new Entrance { from = new Vector2(-160, 0) });
        verdict.AddShape("stripe", Theme.Accent, 3).Slanted().At(Anchor.Bottom, -10, -4, 560, 8);
        verdict.AddIcon(Icon.Flag, 54, Theme.Accent).At(Anchor.Left, 44);

        var owner = new SceneObject("ResultManager");
        owner.Add(new ResultManager());
        // The championship's button needs this very component, which does not exist yet while its
        // initializer runs. The lambda therefore fetches it from the owner at the click.
        return owner.Add(new ResultPanels
        {
            resultCanvas = canvas.Owner,
            generalCanvas = generalCanvas,
            quickResultPanel = verdict.Owner,
            quickResultText = verdict.AddFigure("", 68).Fill(110, 6, 70, 6),
            crossRecap = AddCrossRecap(canvas),
            contreLaMontreRecap = AddTimeTrialRecap(canvas),
            championatCourseRecap = AddChampionshipRecap(canvas, () => owner.Require<ResultPanels>().ShowChampionatTotalResult()),
            championatTotalRecap = AddStandings(canvas),
        });
    }

    private static RaceRecap AddCrossRecap(Canvas canvas)
    {
        var sheet = new ResultSheet(canvas, "crossRecap", LevelManager.CROSS, 880, 364).WithWayOut();
        var podium = sheet.body.AddBox("podium").Along(Anchor.Left, 300);
        var (position, suffix) = AddPlace(podium.AddBox("place").Fill(0, 0, 0, 84), 132);
        // Starts at 328, past the podium's 300 and the padding. The podium itself is split into
        // the place above and a strip of 84 for the stars below.
        var facts = sheet.body.AddColumn(10, Anchor.Centre).Fill(300 + Padding, 0, 0, 0);
        var time = facts.AddFact(Icon.Stopwatch, "yourTime", out var laps);
        var best = facts.AddFact(Icon.Trophy, "previousBest", out var bestLaps);
        // Runs after both facts so that the coins come last in the column.
        AddAward(podium.AddRow(6).Along(Anchor.Bottom, 84), facts);
        return sheet.root.Add(new RaceRecap
        {
            worldTitle = sheet.worldTitle,
            levelTitle = sheet.levelTitle,
            yourTime = time,
            prcedentMeilleur = best,
            position = position,
            positionST = suffix,
            nbOfLaps = laps,
            precedentNbOfLaps = bestLaps,
        });
    }

    private static RaceRecap AddTimeTrialRecap(Canvas canvas)
    {
        var sheet = new ResultSheet(canvas, "contreLaMontreRecap", LevelManager.CONTRELAMONTRE, 880, 364).WithWayOut();
        // The row of stars is added before the target rows, so it stands above them, although
        // AddAward fills it later.
        var left = sheet.body.AddColumn(4, Anchor.Centre).Along(Anchor.Left, 300);
        var stars = left.AddRow(6).Sized(0, 112);
        var facts = sheet.body.AddColumn(10, Anchor.Centre).Fill(300 + Padding, 0, 0, 0);
        var time = facts.AddFact(Icon.Stopwatch, "yourTime");
        var best = facts.AddFact(Icon.Trophy, "previousBest");
        AddAward(stars, facts);
        // The targets run from three stars down to one, both in the array and on screen, because
        // AddTarget adds each row as the list is built. Code that fills targetTimes has to keep to
        // that order.
        return sheet.root.Add(new RaceRecap
        {
            worldTitle = sheet.worldTitle,
            levelTitle = sheet.levelTitle,
            yourTime = time,
            prcedentMeilleur = best,
            targetTimes = [AddTarget(left, 3), AddTarget(left, 2), AddTarget(left, 1)],
        });
    }

    private static RaceRecap AddChampionshipRecap(Canvas canvas, Action showStandings)
    {
        var sheet = new ResultSheet(canvas, "ChampionatCoursePanel", LevelManager.CHAMPIONAT, 1100, 530);
        // No WithWayOut here, unlike the other three sheets: the way on is the standings button,
        // and the standings sheet has the way out.
        sheet.AddReplayButton();
        sheet.buttons.AddButton("standings", showStandings, Icon.Podium, ButtonStyle.Primary).FocusedFirst();
        var summary = sheet.body.AddColumn(8, Anchor.Centre).Along(Anchor.Left, SummaryWidth);
        var (position, suffix) = AddPlace(summary.AddBox("place").Sized(0, 104), 96);
        // Reserves the place of the stars above the facts. Stars and facts share this one column,
        // so adding the row later would put it underneath.
        var stars = summary.AddRow(6).Sized(0, 84);
        var time = summary.AddFact(Icon.Stopwatch, "yourTime");
        var best = summary.AddFact(Icon.Trophy, "previousBest");
        AddAward(stars, summary);
        return sheet.root.Add(new RaceRecap
        {
            worldTitle = sheet.worldTitle,
            levelTitle = sheet.levelTitle,
            yourTime = time,
            prcedentMeilleur = best,
            position = position,
            positionST = suffix,
            table = ResultRows.AddTable(sheet.body.AddBox("table").Fill(SummaryWidth + Padding, 0, 0, 0)),
        });
    }

    private static ChampionatRecap AddStandings(Canvas canvas)
    {
        // Has no times or award of its own, so the table takes the whole body.
        var sheet = new ResultSheet(canvas, "ChampionatTotalPanel", "standings", 880, 530).WithWayOut();
        return sheet.root.Add(new ChampionatRecap
        {
            worldTitle = sheet.worldTitle,
            levelTitle = sheet.levelTitle,
            table = ResultRows.AddTable(sheet.body),
        });
    }

    private static (Label position, Label suffix) AddPlace(UiRect room, float size)
    {
        // The suffix is smaller and aligned to the bottom: at size 132 it is about 55 high in a
        // box of about 116, so it stands near the foot of the number. Both labels start empty and
        // fit their text.
        var row = room.AddRow(4);
        return (row.AddFigure("", size).Fitted(), row.AddFigure("", size * 0.42f, Anchor.Bottom).Sized(0, size * 0.88f).Fitted());
    }

    /// <summary>Three star sockets in the row, and the coins as the last of the facts.</summary>
    private static void AddAward(Stack row, Stack facts) => row.Owner.Add(new AwardDisplay
    {
        stars = [AddStar(row, 64), AddStar(row, 80), AddStar(row, 64)],
        totalMoney = facts.AddFact(Icon.Coin, "coinsEarned", Theme.Accent),
    });

    /// <summary>
    /// The pale icon is the socket and the coloured star is its child. The child's rect is
    /// returned, so AwardDisplay can hide or animate the star while the socket stays.
    /// </summary>
    private static UiRect AddStar(Stack row, float size) =>
        row.AddIcon(Icon.Star, size, Theme.Hairline).AddIcon(Icon.Star, size, Theme.Accent).Named("star").Rect;

    private static Label AddTarget(Stack column, int stars)
    {
        // Three icons in each row, the first ones lit: with stars at 2, icons 0 and 1 are coloured
        // and icon 2 is pale. The returned label takes the target time.
        var row = column.AddRow(3).Sized(0, 30);
        for (var star = 0; star < 3; star++)
            row.AddIcon(Icon.Star, 20, star < stars ? Theme.Accent : Theme.Hairline);

        return row.AddFigure("", 22, Anchor.Right).Tinted(Theme.Muted).Sized(120, 30);
    }
}
