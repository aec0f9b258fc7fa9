using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Garage;

/// <summary>The steps that the garage tests share.</summary>
public static class GarageDriving
{
    public static VehicleData CarInView => VehicleSelector.instance.selectedVehicleData;

    public static string? WornTexture => VehicleSelector.instance.currentCarosserie.Material?.MainTexture?.Name;

    /// <summary>The rims that can be seen anywhere in the scene.</summary>
    public static IEnumerable<string> VisibleRims => Scene.FindAll<JanteInfo>().Select(rim => rim.Owner.Name);

    /// <summary>Goes to the garage as a player who has answered its questions, and owns the first so many cars.</summary>
    public static void OpenGarage(this GameDriver game, int carsOwned = 1)
    {
        (Progress.playerAge, Progress.adConsentSet) = (30, true);
        foreach (var car in Progress.vehicleDatas.vehicleDatas.Take(carsOwned))
            car.achete = true;
        if (carsOwned > 0)
            Progress.SelectVehicle(0);

        Scene.Load(SceneNames.Garage);
        game.UntilScene(SceneNames.Garage);
        game.Wait(0.4f);
    }

    /// <summary>Presses buttons in turn, each once its panel has slid into place.</summary>
    public static void PressAll(this GameDriver game, string names, Hands hands = Hands.Mouse)
    {
        foreach (var name in names.Split(' '))
            game.Press(hands, name);
        game.Wait(0.3f);
    }

    /// <summary>Drags in four steps, in pixels.</summary>
    public static void Drag(this GameDriver game, Vector2 from, Vector2 by)
    {
        for (var step = 0; step <= 4; step++)
            game.Point(from + by * step / 4, down: true);
        game.Point(from + by, down: false);
        game.Frames(2);
    }

    /// <summary>A place on a rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    public static Vector2 PlaceOn(string name, float x = 0.5f, float y = 0.5f)
    {
        var bounds = Assert.IsType<SceneObject>(Scene.FindObject(name)).Require<UiRect>().ScreenBounds;
        return bounds.Min + bounds.Size * new Vector2(x, y);
    }
}
