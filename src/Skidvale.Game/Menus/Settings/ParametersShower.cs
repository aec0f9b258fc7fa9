/*
 * Drives the settings screen that ParametersManager owns, showing either the home page or one
 * named panel at a time. Show opens on the home page, ShowPanel and ShowHome move between pages,
 * and Hide closes and has the record saved. The manager's graphicsChanged flag, cleared on
 * opening, tells Hide whether to offer a restart.
 */
namespace Skidvale.Game.Menus;

/// <summary>Opens, turns the pages of, and closes the settings screen.</summary>
public static class ParametersShower
{
    private static ParametersManager manager => ParametersManager.instance;

    public static void Show()
    {
        manager.parametersCanvas.Active = true;
        ShowHome();
        // Changing view in a race reruns InitMe, which reapplies the stored quality and raises
        // this flag, so it is lowered here to count only changes made on the open screen.
        manager.graphicsChanged = false;
    }

    public static void ShowHome()
    {
        foreach (var panel in manager.panels)
            panel.Owner.Active = false;

        manager.homePanel.Active = true;
        UiSelectionManager.instance.Focus(manager.homePanel.Require<ParameterPanel>().firstFocusGo);
    }

    public static void ShowPanel(string panelName)
    {
        manager.homePanel.Active = false;
        foreach (var panel in manager.panels)
        {
            panel.Owner.Active = panel.parameterName == panelName;
            if (panel.Owner.Active)
                UiSelectionManager.instance.Focus(panel.firstFocusGo);
        }
    }

    /// <summary>Closes the screen and saves. A race whose quality was changed is offered a restart.</summary>
    public static void Hide()
    {
        var inRace = ParametersManager.SceneIsGame();
        manager.parametersCanvas.Active = false;
        if (inRace && manager.graphicsChanged)
        {
            manager.graphicsChanged = false;
            PopupManager.instance.ShowYesNo("restartToApplyGraphics", RestartToApplyGraphics, null, translate: true);
        }
        else
        {
            UiSelectionManager.instance.ResetFocus();
        }

        manager.UpdateUiOnly();

        GamepadVehicle.instanceOrNull?.EnableUiControls();
        DataManager.instance.SaveDelayed();
    }

    private static void RestartToApplyGraphics() => PauseManager.instance.Restart();
}
