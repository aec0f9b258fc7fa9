/*
 * Builds the overlay shown before the countdown: a column with the race's name, facts and play
 * button, and a strip of key hints along the bottom. What it shows is read from LevelManager once,
 * during Build, so the selection must be made by then and later changes do not reach the panel.
 * The caller gets the root object and supplies the back action.
 */
namespace Skidvale.Game.Scenes;

/// <summary>What the player sees on the grid before the countdown: which race this is, the keys, and the play button.</summary>
public static class StartPanel
{
    private const float Width = 380;

    /// <summary>
    /// One entry makes one key cap per string, then a single caption, in this order on screen. The
    /// first entry gives two caps followed by "hintDrive".
    /// </summary>
    private static readonly (string[] keys, string actionKey)[] Hints =
    [
        (["← ↑ ↓ →", "W A S D"], "hintDrive"), (["Space"], "hintHandbrake"), (["Shift"], "hintNitro"), (["R"], "hintReset"),
        (["C"], "hintCamera"),
    ];

    public static SceneObject Build(Action back)
    {
        var selection = LevelManager.instance;
        var canvas = Boxes.NewCanvas("startPanel", SortOrders.Overlay);
        canvas.Owner.Add(new PanelItem());
        canvas.AddFade(Anchor.Left, 820, Theme.Ink.WithAlpha(0.9f));
        canvas.AddIconButton("back", Icon.Back, back).At(Anchor.TopLeft, Theme.Margin, -22);

        var column = canvas.AddColumn(8, Anchor.Centre).At(Anchor.Left, Theme.Margin + 8, 10, Width, 500);
        column.AddCaption(selection.selectedGlobalWorldData.eventName, 20).Tinted(Theme.Accent);
        // Arguments are evaluated left to right, so the large label enters the column above the
        // smaller one.
        ResultTexts.ShowRaceName(column.AddFigure("", 54, Anchor.Left),
            column.AddFigure("", 30, Anchor.Left).Shadowed());
        column.AddBox("gap").Sized(0, 10);
        AddFacts(column, selection);
        column.AddBox("gap").Sized(0, 18);
        // RaceScene builds this panel before it creates GlobalTimeManager, so the instance must be
        // read on the press and not here.
        column.AddButton("play", () => GlobalTimeManager.instance.StartDecompteDebut(), Icon.Play, ButtonStyle.Primary)
            .Sized(Width, 72).FocusedFirst().Caption().Size = 30;

        AddHints(canvas);
        return canvas.Owner;
    }

    private static void AddFacts(Stack column, LevelManager selection)
    {
        var (mode, level) = (selection.selectedGlobalWorldData, selection.selectedLevelData);
        if (mode.isCross)
        {
            column.AddFact(Icon.Laps, "laps").SetNumber(level.laps);
            column.AddFact(Icon.Speed, "difficulty")
                .Translated(DifficultyScene.KeyOf(selection.difficultyLevel), TypeDeCasse.UpperAll);
        }

        // A record of zero or less counts as no record and shows a dash.
        column.AddFact(Icon.Trophy, "bestTime").Text = level.record > 0 ? TimeFormater.FloatToTime(level.record) : "–";
    }

    private static void AddHints(Canvas canvas)
    {
        canvas.AddFade(Anchor.Bottom, 130, Theme.Ink.WithAlpha(0.85f));
        var row = canvas.AddRow(8, Anchor.Left).Named("hints").Along(Anchor.Bottom, 28, 24, Theme.Margin + 8);
        foreach (var (keys, actionKey) in Hints)
        {
            foreach (var key in keys)
                row.AddKeyCap(key, 26);
            row.AddCaption(actionKey, 15).Tinted(Theme.Text).Fitted();
            row.AddBox("gap").Sized(14, 0);
        }
    }
}
