namespace Skidvale.Engine.Rendering;

/// <summary>
/// Draws the solid things inside a box again with its own material, like a slide thrown along the object's forward direction.
/// The shader gets "_Projector", which takes a world position to texture coordinates and a depth from 0 (near) to 1 (far).
/// A camera shows it only when it sees the layer of the projector's own object.
/// </summary>
public sealed class Projector : Component
{
    public Material? Material { get; set; }

    /// <summary>Half the box's height, in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Its width over its height.</summary>
    public float Aspect { get; set; } = 1;

    public float Near { get; set; }

    public float Far { get; set; } = 100;

    /// <summary>The layers that it falls on.</summary>
    public LayerMask Receivers { get; set; } = LayerMask.All;

    internal View View => View.Orthographic(Transform.Position, Transform.Rotation, Size, Aspect, Near, Far);

    protected override void OnEnable() => RenderWorld.Projectors.Add(this);

    protected override void OnDisable() => RenderWorld.Projectors.Remove(this);
}
