/*
 * Builds the pause menu and a second dialog that asks before the race is left, with the sort order
 * of the question one above the menu's. HandleBackKey is created right after the two windows,
 * because buttons in both dialogs call its methods. PauseManager joins it on the same object at
 * the end, when the menu, its focus button and the display's pause button all exist.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The pause menu, and the question asked before leaving a race.</summary>
public static class PauseMenu
{
    /// <summary>Adds the scene's <see cref="PauseManager"/> and returns its back key.</summary>
    public static HandleBackKey Build(RaceDisplay display)
    {
        var menu = new Dialog("pauseMenu", "pause", 460, 562, SortOrders.Overlay);
        var leaving = new Dialog("confirmWindow", "quitRace", 620, 250, SortOrders.Overlay + 1);
        var owner = new SceneObject("PauseManager");
        var backKey = owner.Add(new HandleBackKey
        {
            path = new MyPath(HandleBackKey.MyScene.Home),
            ToClose = [menu.window],
            confirmWindow = leaving.window,
        });

        leaving.body.AddText("quitRaceWarning").Tinted(Theme.Muted).Along(Anchor.Top, 40);
        var answers = leaving.AddButtonRow();
        answers.AddButton("quit", backKey.ConfirmGoBack, Icon.Exit);
        answers.AddButton("resume", backKey.CancelGoBack, Icon.Play, ButtonStyle.Primary).FocusedFirst();
        leaving.window.Add(new PanelItem { panelLevel = 1 });
        leaving.OnBack(backKey.CancelGoBack);

        var column = menu.body.AddColumn();
        // Has no click action of its own: ResumeButton is put on its object instead. The P key is
        // bound here as well as on the display's pause button, so one key serves both ways.
        var resume = column.AddButton("resume", null, Icon.Play, ButtonStyle.Primary);
        resume.Owner.Add(new ResumeButton());
        resume.Owner.Add(new KeyShortcut { keys = new InputAction { Keys = [Key.P] } });
        // The instance is looked up at the click, since PauseManager is not added until further
        // down.
        column.AddButton("restart", () => PauseManager.instance.Restart(), Icon.Restart);
        column.AddButton("settings", ParametersShower.Show, Icon.Settings);
        // Passed as a condition, not a value, because a gamepad can be connected or removed after
        // the menu is built.
        column.AddButton("editControls", ControlEditorScreen.Open, Icon.Move).Owner
            .Add(new InteractableWhile { holds = () => !Gamepad.IsConnected });
        column.AddButton("quit", backKey.ConfirmGoBack, Icon.Exit);

        var switches = menu.AddButtonRow();
        AddSwitch(switches, "music", Icon.Music, Icon.MusicOff, (on, off) => new MusicButton { imageOn = on, imageOff = off });
        AddSwitch(switches, "sound", Icon.Sound, Icon.SoundOff, (on, off) => new SoundButton { imageOn = on, imageOff = off });

        owner.Add(new PauseManager
        {
            GeneralCanvas = display.canvas.Owner,
            pauseMenuUi = menu.window,
            pauseButton = display.pauseButton.Owner,
            focusButton = resume.Owner,
            blackScreen = Boxes.NewCanvas("restart", SortOrders.Dialog).AddCover().Tinted(Color.Black).Hidden().Owner,
        });
        return backKey;
    }

    private static void AddSwitch(Stack row, string name, Icon on, Icon off, Func<SceneObject, SceneObject, SoundSwitch> make)
    {
        // The last child of the new button is taken as its "on" icon. It must be read before the
        // "off" icon is added, which would then be the last child. The component that make returns
        // goes on the button and handles its clicks.
        var button = row.AddIconButton(name, on, null);
        var iconOn = button.Transform.Children[^1].Owner;
        button.Clicked += button.Owner.Add(make(iconOn, button.AddIcon(off, 28, Theme.Muted).Owner)).SwitchOnOff;
    }
}
