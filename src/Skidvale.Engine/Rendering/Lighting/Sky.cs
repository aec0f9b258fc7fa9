namespace Skidvale.Engine.Rendering;

/// <summary>Beside a <see cref="Camera"/>: what it shows behind everything else.</summary>
public sealed class Sky : Component
{
    /// <summary>Drawn on a dome of unit directions, after the solid things. See <see cref="CommonMaterials.Sky"/>.</summary>
    public Material? Material { get; set; }
}
