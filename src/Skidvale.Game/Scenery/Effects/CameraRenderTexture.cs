namespace Skidvale.Game.Scenery;

/// <summary>Draws the picture of the camera beside it through every pass of a material.</summary>
public sealed class CameraRenderTexture : ImageEffect
{
    public required Material Mat;

    public override void Apply(RenderTexture source, RenderTexture? destination)
    {
        for (var pass = 0; pass < Mat.Shader.PassCount; pass++)
            Graphics.Blit(source, destination, Mat, pass);
    }
}
