namespace Skidvale.Game.Menus;

/// <summary>What the steps of choosing a race have in common.</summary>
public static class RaceChoice
{
    /// <summary>The chosen mode's name, then the step's in grey.</summary>
    public static string Title(string stepKey) =>
        $"{Text(LevelManager.instance.selectedGlobalWorldData.eventName)} - <color=#888888>{Text(stepKey)}</color>";

    public static string NameOf(WorldData world) => world.worldName.Replace("Region", $"{Text("regionWord")} ");

    public static string NameOf(LevelData level) => level.levelName.Replace("level", $"{Text("levelWord")} ");

    public static void GoTo(string scene) => MobileAdsManager.instance.LoadScene(scene, force: false);

    /// <summary>The race is chosen: on to the choice of a car, unless the player has just made it.</summary>
    public static void Conclude()
    {
        var selection = LevelManager.instance;
        var next = selection.justSelectedCar ? SceneNames.BeforePlay : SceneNames.Garage;
        selection.justSelectedCar = false;
        selection.readyToLaunchGame = true;
        GoTo(next);
    }

    /// <summary>Opens or locks the button of a world or level. The last one opened gets the focus.</summary>
    public static void ShowLock(Button button, bool locked, SceneObject lockImage, SceneObject[] toHide)
    {
        lockImage.Active = locked;
        button.Interactable = !locked || TestDevice.IsTestDevice();
        foreach (var item in toHide)
            item.Active = !locked;

        if (!locked)
            UiFocus.First = button.Owner;
    }

    public static string Text(string key) => MultiLang.instance.getText(key);
}
