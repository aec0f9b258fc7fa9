/*
 * Enters GamepadPanelManager's list while enabled; when that list changes, the manager calls
 * FocusOnMe on the panel with the highest panelLevel.
 */
namespace Skidvale.Game.Menus;

/// <summary>A panel that takes the focus while it is the highest one shown.</summary>
public sealed class PanelItem : Component
{
    public int panelLevel;

    public void FocusOnMe()
    {
        // A FirstFocused mark wins over the first control that takes focus; with neither, the
        // focus goes back through ResetFocus.
        var target =
            GetInChildren<FirstFocused>()?.Owner ?? GetAllInChildren<Control>().Find(control => control.TakesFocus)?.Owner;
        if (target != null)
            UiSelectionManager.instanceOrNull?.Focus(target);
        else
            UiSelectionManager.instanceOrNull?.ResetFocus();
    }

    protected override void OnEnable() => GamepadPanelManager.instance.AddPanel(this);

    protected override void OnDisable() => GamepadPanelManager.instanceOrNull?.RemovePanel(this);
}
