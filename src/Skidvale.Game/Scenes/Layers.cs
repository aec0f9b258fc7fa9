/*
 * Resolves the layers by name once, when the class is initialised, and shares the results as fixed
 * fields, so that code which sets or tests a layer doesn't repeat the name.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Named("Ground");
    public static readonly Layer Road = Layer.Named("Road");
    public static readonly Layer Tree = Layer.Named("Tree");
    public static readonly Layer Obstacle = Layer.Named("Obstacle");
    public static readonly Layer MovingObject = Layer.Named("MovingObject");
    public static readonly Layer ObjectMover = Layer.Named("ObjectMover");
    public static readonly Layer ChunkActivation = Layer.Named("ChunkActivation");
    public static readonly Layer ShadowStrip = Layer.Named("ShadowStrip");
    public static readonly Layer ReflectionsOnly = Layer.Named("ReflectionsOnly");
    public static readonly Layer Car = Layer.Named("Car");
    public static readonly Layer CarAi = Layer.Named("CarAi");
    public static readonly Layer CarNoCollideCar = Layer.Named("CarNoCollideCar");
    public static readonly Layer Detector = Layer.Named("Detector");
    public static readonly Layer CarIndicator = Layer.Named("CarIndicator");
    public static readonly Layer RoadForMinimap = Layer.Named("RoadForMinimap");

    /// <summary>
    /// Worked out on each read, when both fields have long been set. A static field declared above
    /// them would be built from their unset values, since static fields initialise in the order
    /// they are written.
    /// </summary>
    public static LayerMask GroundAndRoad => LayerMask.Of(Ground, Road);
}
