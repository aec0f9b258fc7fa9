namespace Skidvale.Tools.Remote;

/// <summary>Works the interface the way a player does.</summary>
public static class InterfaceDriving
{
    /// <summary>Clicks the topmost reachable control of that name. Throws when a player could not.</summary>
    public static void Click(this GameDriver game, string name)
    {
        var controls = UiQuery.Controls();
        var index = controls.FindLastIndex(control => control.Name == name);
        if (index < 0)
        {
            var others = string.Join(", ", controls.Select(control => control.Name));
            throw new RemoteException($"There is no button \"{name}\" to click in \"{Scene.ActiveName}\", only: {others}.");
        }

        game.ClickAt(controls[index].Position);
    }

    public static bool CanClick(this GameDriver game, string name) => UiQuery.Controls().Exists(control => control.Name == name);
}
