namespace Skidvale.Game.Garage;

/// <summary>Gives an image the colour of the palette's column under the pointer.</summary>
public sealed class MyColorPicker : PointerPad
{
    public required Texture palette;
    public required Image image;

    protected override void Pick(Vector2 share)
    {
        if (share is { X: > 0 and < 1, Y: > 0 and < 1 })
            image.Color = palette.GetPixel((int)(share.X * palette.Width), 0);
    }
}
