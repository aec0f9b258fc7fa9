namespace Skidvale.Game.Vehicles;

/// <summary>What one kind of ground does to a tyre.</summary>
public sealed class GroundMaterialFrictions
{
    public required SurfaceMaterial groundMaterial;
    public required float forwardStiffness;
    public required float sidewaysStiffness;

    /// <summary>The slip above which a tyre throws up dust.</summary>
    public required float slip;

    /// <summary>Rolling resistance, in newton-metres per radian a second of the wheel.</summary>
    public required float damp;

    public required Template groundParticles;

    /// <summary>A skidding tyre.</summary>
    public required SoundClip groundSound;

    /// <summary>A rolling tyre.</summary>
    public required SoundClip rollingSound;

    public required Color skidmarkColor;
}
