/*
 * Builds a column of test buttons, hidden at first, and a small button that folds it in and out.
 * Each name in Switches becomes a button with a PerfButtonInfo that handles its clicks, and one
 * more button calls GraphicTests directly. On a device that is not a test device nothing is
 * created.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The developers' switches in a race, folded behind one small button. Its words stay untranslated.</summary>
public static class PerformancePanel
{
    private const float Width = 230;
    private const float RowHeight = 26;
    private const float Spacing = 3;

    /// <summary>
    /// Each string is both the label and the perfName of its switch, so rewording one changes the
    /// key too.
    /// </summary>
    private static readonly string[] Switches =
    [
        "canvas", "bloom", "torqVehicle", "aiMesh", "itemActivatorOnly", "itemActivatorAndObjects", "carShadow", "objectsShadow",
        "grass", "farTree", "roadBorderObjects", "chunks", "terrain",
    ];

    /// <summary>Only a test device gets one.</summary>
    public static void Build()
    {
        if (!TestDevice.IsTestDevice())
            return;

        // The height allows for the 13 switches and the carMeshes button: 14 × (26 + 3) = 406.
        var canvas = Boxes.NewCanvas("Performance panel", SortOrders.Controls);
        var column = canvas.AddColumn(Spacing)
            .At(Anchor.Left, 80, 0, Width, (Switches.Length + 1) * (RowHeight + Spacing))
            .Hidden();
        foreach (var name in Switches)
            AddSwitch(column, name);
        AddButton(column, "carMeshes", canvas.Owner.Add(new GraphicTests()).DisableVehiclesMeshes);
        // Hangs on the canvas, not in the column, or folding the column would hide the button that
        // opens it again.
        AddButton(canvas, "perf", () => column.Owner.Active = !column.Owner.Active).At(Anchor.Left, 10, 0, 60, RowHeight);
    }

    private static void AddSwitch(Stack column, string name)
    {
        // Made without an action, because PerfButtonInfo needs the finished button's caption and
        // image before its ToggleMe can be attached.
        var button = AddButton(column, name, null);
        button.Clicked += button.Owner.Add(new PerfButtonInfo
        {
            perfName = name,
            text = button.Caption(),
            image = button.Require<Image>(),
            checkedImage = button.AddIcon(Icon.Check, 16, Theme.Ink).At(Anchor.Right, -6).Owner,
        }).ToggleMe;
    }

    private static Button AddButton(Component parent, string name, Action? clicked)
    {
        var face = parent.AddShape(name, Theme.Raised, 6).Sized(Width, RowHeight);
        face.AddLabel(name, 15, Anchor.Left).Fill(10, 0, 10, 0);
        return face.AsButton(clicked, ButtonStyle.Hud);
    }
}
