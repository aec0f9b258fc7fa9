namespace Skidvale.Tools.Workshop;

/// <summary>The column of controls at the left of a workshop scene. Its words are for developers and stay in English.</summary>
public static class WorkshopPanel
{
    public const float RowHeight = 38;

    public static Stack Add(string title)
    {
        var column = Boxes.NewCanvas("Workshop").AddPanel().Along(Anchor.Left, 320, Theme.Gap, Theme.Gap)
            .AddColumn(6).Fill(Theme.Gap);
        column.AddFigure(title, 26).Sized(0, RowHeight);
        return column;
    }

    /// <summary>A panel that stays, above the race's own display, when the scene gives way to a race.</summary>
    public static Stack AddOverRace(string title)
    {
        var column = Add(title);
        var root = column.Transform.Root.Owner;
        root.Require<Canvas>().SortOrder = SortOrders.Settings;
        root.KeepAcrossScenes();
        return column;
    }

    /// <summary>A button that is named after its words.</summary>
    public static Button AddAction(this Stack column, string words, Action clicked) =>
        column.AddPlainButton(words, words, clicked).Sized(0, RowHeight);

    /// <summary>A toggle that is named after its words. It reports changes, not its first state.</summary>
    public static Toggle AddSwitch(this Stack column, string words, bool on, Action<bool> changed)
    {
        var toggle = column.AddToggle(words).Sized(0, RowHeight);
        toggle.IsOn = on;
        toggle.Changed += changed;
        return toggle;
    }
}
