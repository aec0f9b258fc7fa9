namespace Skidvale.Game.Menus;

/// <summary>Switches a scene between its named screens and their pages.</summary>
public sealed class MenuGroupManager : SceneSingleton<MenuGroupManager>
{
    public required MenuGroup[] menuGroups;
    public required string startMenuName;

    /// <summary>The first page for a player who owns a car.</summary>
    public required string startFirstState;

    /// <summary>The first page for a player who owns none yet.</summary>
    public required string firstTimeFirstState;

    private Action? myCallBacks;

    public void ShowMenu(string menuName, string firstState)
    {
        HideAll();
        foreach (var group in Named(menuName))
            group.ShowGeneral(firstState);

        myCallBacks?.Invoke();
        myCallBacks = null;
    }

    /// <summary>Turns the page of a screen, and leaves all else as it is.</summary>
    public void ShowState(string menuName, string stateName)
    {
        foreach (var group in Named(menuName))
            group.ShowState(stateName);
    }

    /// <summary>The callback runs once, after the next <see cref="ShowMenu"/>.</summary>
    public void AddCallBack(Action callback) => myCallBacks += callback;

    public void HideAll()
    {
        foreach (var group in menuGroups)
            group.HideAll();
    }

    protected override void OnInstanceCreate() => After(Wait.EndOfFrame, ShowStartMenu);

    private void ShowStartMenu() =>
        ShowMenu(startMenuName, DataManager.instance.HasBougthACar() ? startFirstState : firstTimeFirstState);

    private IEnumerable<MenuGroup> Named(string menuName) => menuGroups.Where(group => group.menuName == menuName);
}
