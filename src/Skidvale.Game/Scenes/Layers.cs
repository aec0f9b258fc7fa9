namespace Skidvale.Game.Scenes;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static readonly Layer Car = Layer.Named("Car");
    public static readonly Layer CarAi = Layer.Named("CarAi");
    public static readonly Layer CarNoCollideCar = Layer.Named("CarNoCollideCar");
    public static readonly Layer CarIndicator = Layer.Named("CarIndicator");
}
