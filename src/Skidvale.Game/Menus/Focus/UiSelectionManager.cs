namespace Skidvale.Game.Menus;

/// <summary>Moves the focus into a window that opens, and back when it closes.</summary>
public sealed class UiSelectionManager : SceneSingleton<UiSelectionManager>
{
    private SceneObject? lastFocus;

    /// <summary>Only one earlier focus is remembered.</summary>
    public void Focus(SceneObject toFocus)
    {
        lastFocus = UiFocus.Current;
        UiFocus.Current = toFocus;
    }

    public void ResetFocus() => UiFocus.Current = lastFocus.Live is { ActiveInScene: true } ? lastFocus : UiFocus.First;

    protected override void OnFirstFrame() => UiFocus.First ??= Scene.Find<FirstFocused>()?.Owner;
}
