namespace Skidvale.Game.Scenes;

/// <summary>What <see cref="CarBody"/> has put on a car. Points are in the car's own space.</summary>
public sealed class CarParts
{
    /// <summary>The parent of everything that leans with the body.</summary>
    public required SceneObject chassis;

    public required MeshRenderer body;
    public required MeshRenderer windows;
    public required MeshRenderer trim;
    public required SceneObject toCombine;

    /// <summary>The interior, which only shows through clear windows.</summary>
    public required SceneObject transparent;

    public required SceneObject driver;
    public required SceneObject headLights;
    public required SceneObject brakeLights;
    public required Material windowBlack;
    public required DetailGroup lodGroup;

    /// <summary>Convex, for collisions.</summary>
    public required Mesh hull;

    public required Bounds size;
    public required float wheelRadius;

    /// <summary>The resting centres of the wheels: front left, front right, rear left, rear right.</summary>
    public required SceneObject[] wheels;

    /// <summary>A child of each wheel, scaled so that a rim mounted on it has the car's wheel radius.</summary>
    public required SceneObject[] mounts;

    public required Vector3[] exhausts;
    public required Vector3 hoodCam;
    public required Vector3 frontCam;
}
