/*
 * Runs the first-launch questions as a chain of control choice, acceleration and info, with Show
 * keeping one panel active at a time. FirstTimeConfig's answers move it forward and Back moves it
 * the other way, judging the step by which panel is active. LoadGame ends the chain, and a player
 * who has already finished it is sent on at creation.
 */
namespace Skidvale.Game.Menus;

/// <summary>Leads through the three panels shown before the first race.</summary>
public sealed class FirstTimeConfigManager : SceneSingleton<FirstTimeConfigManager>
{
    /// <summary>
    /// These names must match the pageName values in alternativeNavigation: for an unknown one
    /// SwitchPage returns early, and the panel shows with the old neighbours and focus.
    /// </summary>
    public const string CONTROL_CHOICE = "controlChoice";
    public const string AUTO_ACCELERATE = "autoAccelerate";
    public const string INFO = "info";

    public required SceneObject controlChoicePanel;
    public required SceneObject autoAcceleratePanel;
    public required SceneObject infoPanel;
    public required AlternativeNavigation alternativeNavigation;

    private bool locked;

    public void ShowControlChoicePanel() => Show(controlChoicePanel, CONTROL_CHOICE);

    public void ShowAutoAceleratePanel() => Show(autoAcceleratePanel, AUTO_ACCELERATE);

    public void ShowInfoPanel() => Show(infoPanel, INFO);

    public void LoadGame()
    {
        // Makes Back do nothing from here on, so it cannot ask for another scene while this one is
        // being left.
        locked = true;
        // Must be set before LoadGameIfBougthCar, which would otherwise choose the first-launch
        // scene again.
        DataManager.instance.playerData.firstTimeConfigSet = true;
        DataManager.instance.Save();
        SceneLoader.instance.LoadGameIfBougthCar();
    }

    public void Back()
    {
        if (locked)
            return;

        if (infoPanel.Active)
            ShowAutoAceleratePanel();
        else if (autoAcceleratePanel.Active)
            ShowControlChoicePanel();
        else
            SceneLoader.instance.LoadGarage();
    }

    protected override void OnInstanceCreate()
    {
        ShowControlChoicePanel();
        if (DataManager.instance.playerData.firstTimeConfigSet)
            SceneLoader.instance.LoadGameIfBougthCar();
    }

    private void Show(SceneObject panel, string page)
    {
        foreach (var candidate in (SceneObject[])[controlChoicePanel, autoAcceleratePanel, infoPanel])
            candidate.Active = candidate == panel;

        alternativeNavigation.SwitchPage(page, changeFocus: true);
    }
}
