namespace Skidvale.Engine.Rendering;

/// <summary>Beside a <see cref="Camera"/>: reworks its picture. Effects apply in the order in which they were enabled.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>False while it has nothing to draw, which spares the camera a buffer and a copy.</summary>
    public virtual bool NeedsPass => true;

    /// <summary>Draws <paramref name="source"/> into <paramref name="destination"/>, which is null for the screen.</summary>
    public abstract void Apply(RenderTexture source, RenderTexture? destination);

    protected override void OnEnable() => RenderWorld.Effects.Add(this);

    protected override void OnDisable() => RenderWorld.Effects.Remove(this);
}
