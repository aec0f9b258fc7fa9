/*
 * Shows digit rows, bend arrows, a stopwatch line and a language list side by side, with a panel
 * that feeds them sample values. Build creates the widgets and the components that drive them, and
 * the panel's actions capture these as local variables. The digit counter runs by itself, whereas
 * the other displays wait for a button. AddNumber makes the three-digit groups, and
 * AnnounceBriefly makes a numbered bend sign that hides itself again.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The digit displays, the fading arrows and the plain language list, which no race or menu shows.</summary>
public sealed class DisplayBench : IWorkshopScene
{
    public string Name => "displays";

    public string Description => "Digit rows, fading bend arrows, a stopwatch and the plain language list";

    public void Build()
    {
        SceneBasics.Add();
        Backdrops.Add(0, 0.3f);
        var canvas = Boxes.NewCanvas("bench");
        var column = canvas.AddColumn(24, Anchor.Centre, stretch: false).Fill(340, 0, 340, 0);
        var counter = column.AddDigits(4, 72, leadingZeros: false);
        // Counts from 1 in steps of a tenth of a second without end, so it passes 9999, the most
        // four digits can show, after about 1000 seconds.
        counter.Owner.Add(new TestNumberMesh { meshManager = counter });

        var row = column.AddRow().Sized(420, 56);
        var time = row.Owner.Add(
            new TimeUiShower { minutes = AddNumber(row, false), seconds = AddNumber(row, true), millis = AddNumber(row, true) });
        var slot = column.AddBox("arrows").Sized(160, 160);
        DirectionalIcon[] icons = [new(slot.AddArrow(6), 0), new(slot.AddArrow(3), 45), new(slot.AddArrow(0), 120)];
        var arrows = slot.Owner.Add(new DirIconManager { directionIcons = icons });
        var mark = column.AddFigure().Sized(420, 48);
        column.AddTitle("wrongWay").Sized(420, 48);
        canvas.Owner.Add(new LanguageSelectionList
        {
            buttonsParent = canvas.AddColumn(8).Along(Anchor.Right, 280, Theme.Gap, Theme.Gap).Transform,
            languageButtonPrefab =
                new Template("language", owner => owner.Add(new UiRect()).Sized(0, 52).AddPlainButton("", "", null)),
        });

        var stopwatch = new TimePrinter();
        var panel = WorkshopPanel.Add("Displays");
        // Minutes, seconds and milliseconds all get the same number, which shows the padding: the
        // minutes are made without leading zeros, the other two with them.
        foreach (var number in (int[])[0, 7, 70, 105])
            panel.AddAction($"Show {number}",
                () => row.GetAllInChildren<NumberUiSystem>().ForEach(places => places.UpdateNumber(number)));

        panel.AddAction("Colour", () => time.ChangeColor(Theme.Accent));
        // Positive angles stand for left and negative ones for right, as the two bend actions
        // show. Index 2 is the icon made with 120, and it is marked as used before the count is
        // taken.
        panel.AddAction("Hairpin left", () =>
        {
            arrows.ShowVirage(150);
            arrows.SetControlIndex(2);
            icons[2].SetInUse();
            mark.Text = $"{icons.Count(icon => icon.IsInUse())} of {icons.Length} arrows used";
        });
        panel.AddAction("Kink right", () => arrows.ShowVirage(-20));
        // The first press only starts the watch and returns an empty string, which clears the
        // figure.
        panel.AddAction("Mark time", () => mark.Text = stopwatch.MakeTime("mark"));

        var bends = column.AddRow(10).Sized(420, 92);
        panel.AddAction("Numbered bend", () => AnnounceBriefly(bends.Transform));
    }

    private static void AnnounceBriefly(Transform row)
    {
        var numbered = new Template("numbered bend", owner =>
        {
            // The digits are attached while the template is built, so they are in place when
            // UpdateText sets "120".
            var widget = BendArrows.BuildArrow(owner, level: 2, Direction.LEFT);
            widget.numberMeshManager = widget.AddDigits(3, 30, leadingZeros: false);
        });
        var shown = UiIndicator.InstantiateNewUiIndicatorAndShow(numbered, row, 85, new VirageGroup(Direction.LEFT, 0, 0));
        shown.UpdateText("120");
        shown.HideDelayed();
    }

    private static NumberUiSystem AddNumber(Stack parent, bool leadingZeros)
    {
        var sprites = DigitWidgets.DigitSprites();
        var row = parent.AddRow(-10, Anchor.Right).Sized(120, 56);
        // Three digits of 46 with a spacing of -10 take 118 of the row's 120. Reverse reads the
        // whole query before returning anything, so the digits are still created in order, but
        // entry 0 of numbersUi is the one added last.
        var places = Enumerable.Range(0, 3).Select(_ => row.AddWidget("digit", new Image { Sprite = sprites[0] }).Sized(46, 56));
        return row.Owner.Add(
            new NumberUiSystem { numbersSprites = sprites, numbersUi = [.. places.Reverse()], combler = leadingZeros });
    }
}
