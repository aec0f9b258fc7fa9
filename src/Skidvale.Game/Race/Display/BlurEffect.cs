namespace Skidvale.Game.Race;

/// <summary>
/// Blurs the camera's picture behind the pause menu and the results. It works in small buffers, so it is cheap.
/// </summary>
public sealed class BlurEffect : ImageEffect
{
    private readonly RenderTexture half = new(640, 360);
    private readonly RenderTexture small = new(320, 180);
    private readonly RenderTexture scratch = new(320, 180);
    private readonly Material across = new Material("blur").Set("_Direction", Vector4.UnitX);
    private readonly Material down = new Material("blur").Set("_Direction", Vector4.UnitY);

    public override void Apply(RenderTexture source, RenderTexture? destination)
    {
        Graphics.Blit(source, half);
        Graphics.Blit(half, small);
        Graphics.Blit(small, scratch, across);
        Graphics.Blit(scratch, small, down);
        Graphics.Blit(small, destination);
    }
}
