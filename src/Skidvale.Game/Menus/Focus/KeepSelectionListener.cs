namespace Skidvale.Game.Menus;

/// <summary>Keeps the focus on something that can be seen, so that keys and gamepad are never left without a way on.</summary>
public sealed class KeepSelectionListener : Component
{
    private SceneObject? selected;

    public static bool playerIsDriving =>
        GlobalTimeManager.instanceOrNull is { started: true } && !PauseManager.gameIsPaused
        && !DataManager.instance.isShowingTutorial;

    protected override void OnFrame()
    {
        if (playerIsDriving)
            return;

        selected = UiFocus.Current ?? selected.Live;
        if (selected is not { ActiveInScene: true })
            selected = UiFocus.First is { ActiveInScene: true } first ? first : UiFocus.FindAny()?.Owner ?? selected;

        UiFocus.Current = selected;
    }
}
