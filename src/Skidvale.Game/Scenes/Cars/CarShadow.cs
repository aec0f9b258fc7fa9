namespace Skidvale.Game.Scenes;

/// <summary>The soft shadow that grounds a car.</summary>
public static class CarShadow
{
    /// <summary>Metres from the camera up to which cars have shadows in a race.</summary>
    public const float Range = 70f;

    /// <summary>Adds it to a car whose origin is on the ground, and returns the object that switches it on and off.</summary>
    /// <param name="car">The car's root.</param>
    /// <param name="size">Its width, height and length.</param>
    public static SceneObject Build(SceneObject car, Vector3 size)
    {
        var holder = car.AddChild("SoftShadowProjector");
        holder.AddChild("ShadowTarget").Add(new SoftShadow
        {
            car = car.Transform,
            size = size,
            receivers = Layers.GroundAndRoad,
            fadeDistance = Range,
        });
        return holder;
    }
}
