namespace Skidvale.Game.Scenes;

/// <summary>
/// What the window shows when the game cannot start for want of a file: which file, and a way out. There are no menus, no
/// pop-up and no language yet, so it needs nothing of the game but the interface kit, and speaks English.
/// </summary>
public static class StartFaultScene
{
    public const string Title = "Skidvale cannot start";
    public const string Advice = "Installing the game again will fix it; your progress is safe.";

    private const float Width = 760;

    public static void Build(ContentException fault)
    {
        var canvas = Boxes.NewCanvas("start fault");
        canvas.AddShape("ground", Theme.Ink).Fill();
        var column = canvas.AddColumn(Theme.Gap * 2).At(Anchor.Centre, 0, 0, Width, 300);
        column.AddFigure(Title.ToUpperInvariant(), 40).Sized(Width, 60);
        column.AddLabel($"{fault.Message}\n{Advice}", 24).Wrapped().Sized(Width, 100);
        var row = column.AddRow(0, Anchor.Centre).Sized(Width, Theme.ControlHeight);
        var quit = row.AddPlainButton("quit", "QUIT", Host.Quit, Icon.Power, ButtonStyle.Primary);
        quit.Owner.Add(new BackKey { pressed = Host.Quit });
        UiFocus.First = quit.Owner;
    }
}
