namespace Skidvale.Game.Stage;

/// <summary>Texturing by height. Levels store it, but the ground is coloured by slope (<see cref="GeoTextureMaker"/>).</summary>
public sealed class TextureData
{
    public Layer[] layers = [];
    public float savedMinHeight;
    public float savedMaxHeight;

    /// <summary>One band of heights and its texture.</summary>
    public sealed class Layer
    {
        public string texture = "";
        public Color tint;
        public float tintStrength;
        public float startHeight;
        public float blendStrength;
        public float textureScale;
    }
}
