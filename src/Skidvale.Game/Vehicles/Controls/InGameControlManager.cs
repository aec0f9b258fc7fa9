/*
 * SelectOne starts a routine that waits for play to be pressed, then activates and initialises the
 * layout whose name matches the saved configuration. A layout chosen while controlsVisible is
 * false is still bound and remembered, but stays inactive until ShowButtons(true).
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Shows the layout of the saved control configuration once play has been pressed, and hides the others.</summary>
public sealed class InGameControlManager : SceneSingleton<InGameControlManager>
{
    public required ControlUiManager[] controlUiManagers;

    private SceneObject? lastSelected;
    private bool controlsVisible = true;
    private Routine? selecting;

    /// <summary>The configuration of the active layout.</summary>
    public ControlConf? lastControlConf { get; private set; }

    public void SelectOne()
    {
        // Stops a selection that may still be waiting, so that repeated calls do not initialise
        // the layout twice.
        selecting?.Stop();
        selecting = Run(SelectOneDelayed());
    }

    public void ShowButtons(bool visible)
    {
        controlsVisible = visible;
        if (visible)
            SelectOne();
        lastSelected?.Active = visible;
    }

    /// <summary>
    /// Leaves controlsVisible as it is, so the next SelectOne can bring the layout back.
    /// </summary>
    public void HideButtons() => lastSelected?.Active = false;

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> SelectOneDelayed()
    {
        while (!GlobalTimeManager.instance.playAppuye)
            yield return Wait.Frame;

        var conf = DataManager.instance.playerData.parametresData.controlsData.selectedConf;
        foreach (var layout in controlUiManagers)
        {
            var chosen = layout.controlName == conf.confName;
            layout.Owner.Active = chosen && controlsVisible;
            if (!chosen)
                continue;

            layout.InitUiElements();
            lastSelected = layout.Owner;
            lastControlConf = conf;
        }
    }
}
