namespace Skidvale.Game.Menus;

/// <summary>Has every <see cref="AlternateSelectable"/> choose its neighbours again after one was shown or hidden.</summary>
public sealed class AlternateNavSystem : SceneSingleton<AlternateNavSystem>
{
    private bool refresh = true;

    public void SetRefreshFlag() => refresh = true;

    protected override void OnLateFrame()
    {
        if (refresh)
        {
            refresh = false;
            Scene.FindAll<AlternateSelectable>().ForEach(selectable => selectable.UpdateNeighbours());
        }
    }
}
