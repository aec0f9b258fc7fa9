namespace Skidvale.Game.Garage;

/// <summary>Darkens the corners of the showroom's picture, and smooths its edges where multisampling has not.</summary>
public sealed class ShowroomLens : ImageEffect
{
    private readonly Material material = new("showroom_lens");

    public override void Apply(RenderTexture source, RenderTexture? destination)
    {
        material.SetKeyword("SMOOTH_EDGES", source.Samples == 1 && PixelArea.Of(source) == PixelArea.Of(destination));
        Graphics.Blit(source, destination, material);
    }
}
