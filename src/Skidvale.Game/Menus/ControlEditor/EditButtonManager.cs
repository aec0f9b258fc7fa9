/*
 * Opening pauses the race, gathers the editable controls in the scene and enables them for
 * editing; closing disables the same ones, resumes and saves. The move and resize buttons only set
 * a step when pressed and clear it when released, and OnFrame applies that step to the selected
 * control. Whatever may change a size or the selection is followed by ResetButtonActiveState,
 * which greys the resize button that has reached its limit.
 */
namespace Skidvale.Game.Menus;

/// <summary>The editor of the on-screen controls. The race is paused while it is open, and closing it saves.</summary>
public sealed class EditButtonManager : SceneSingleton<EditButtonManager>
{
    public required SceneObject whatToHide;
    public required SceneObject panel;
    public required SceneObject bgBlack;

    /// <summary>The buttons that move and resize, shown in place of <see cref="info"/> while a control is selected.</summary>
    public required SceneObject zoomPanel;

    public required SceneObject info;
    public required Image bigger;
    public required Image smaller;
    public required Color selectedColor;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Grey;

    private List<InitPosAndSize> all = [];
    private InitPosAndSize? selected;

    // Canvas units a frame, while a button is held.
    private Vector2 moveStep;
    private float sizeStep;

    public void ShowPanel()
    {
        SetOpen(true);
        ShowMoveAndZoom(false);
        PauseManager.instance.PauseWithoutWindow();
        // Gathered afresh at each opening, and kept so that HidePanel and ResetButtons reach the
        // same controls.
        all = Scene.FindAll<InitPosAndSize>();
        all.ForEach(control => control.EnableMe());
    }

    public void HidePanel()
    {
        SetOpen(false);
        // With nothing selected, OnFrame has no control to move once the editor is closed.
        selected = null;
        all.ForEach(control => control.DisableMe());
        PauseManager.instance.Resume();
        DataManager.instance.Save();
    }

    public void SetSelected(InitPosAndSize control)
    {
        // The old mark goes before the new one is set, so selecting the same control twice leaves
        // it marked.
        selected?.SelectMe(false);
        selected = control;
        control.SelectMe(true);
        ResetButtonActiveState();
        ShowMoveAndZoom(true);
    }

    public void DeSelect()
    {
        ShowMoveAndZoom(false);
        selected?.SelectMe(false);
    }

    public void ResetButtons()
    {
        all.ForEach(control => control.ResetMe());
        // The selected control may have left its smallest or largest size through the reset.
        ResetButtonActiveState();
    }

    public void MoveLeft() => moveStep = -Vector2.UnitX;

    public void MoveRight() => moveStep = Vector2.UnitX;

    public void MoveUp() => moveStep = Vector2.UnitY;

    public void MoveDown() => moveStep = -Vector2.UnitY;

    public void StopMoving() => moveStep = Vector2.Zero;

    public void AddToSize() => sizeStep = 1;

    public void RemoveFromSize() => sizeStep = -1;

    public void StopResizing() => sizeStep = 0;

    protected override void OnFrame()
    {
        if (selected == null)
            return;

        if (moveStep != Vector2.Zero)
            selected.AddPos(moveStep);

        // Only the limit in the direction of the step counts: a control at its smallest can still
        // grow.
        if ((sizeStep < 0 && !selected.MinSizeReached()) || (sizeStep > 0 && !selected.MaxSizeReached()))
        {
            selected.AddSize(sizeStep);
            ResetButtonActiveState();
        }
    }

    private void SetOpen(bool open)
    {
        whatToHide.Active = !open;
        panel.Active = bgBlack.Active = open;
        // Drops a step whose button is still held, so that it does not carry over into the next
        // opening.
        StopMoving();
        StopResizing();
    }

    private void ShowMoveAndZoom(bool enable)
    {
        zoomPanel.Active = enable;
        info.Active = !enable;
    }

    private void ResetButtonActiveState()
    {
        // With no control selected the comparison is false, and both buttons take the active
        // colour.
        smaller.Color = selected?.MinSizeReached() == true ? inactiveColor : activeColor;
        bigger.Color = selected?.MaxSizeReached() == true ? inactiveColor : activeColor;
    }
}
