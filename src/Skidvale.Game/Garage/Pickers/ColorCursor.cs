namespace Skidvale.Game.Garage;

/// <summary>
/// A palette strip with a cursor. What is picked goes at once to the renderers and the material that it was given.
/// </summary>
public sealed class ColorCursor : PointerPad
{
    /// <summary>The position that means black, whatever the palette has there.</summary>
    private const int MAX_CURSOR_POS = 511;

    public required Texture palette;
    public required UiRect cursor;
    public required Image showColorImage;
    public MeshRenderer[] meshToColorize = [];
    public Material? material;

    private Color color = Color.White;

    /// <summary>Null until the cursor has been dragged or placed.</summary>
    public ColorInfo? colorInfo { get; private set; }

    public Color GetColor() => color;

    public string? GetHtmlColor() => colorInfo?.htmlCode;

    public void InitCursorPos(ColorInfo info, MeshRenderer[] meshes, Material? follower)
    {
        (meshToColorize, material) = (meshes, follower);
        MoveTo(info.posOnImage);
    }

    /// <summary>What to store in place of a saved colour: a strip that was never moved leaves it as it is.</summary>
    public ColorInfo PickedOr(ColorInfo saved) => (colorInfo ?? saved).Copy();

    protected override void Pick(Vector2 share) => MoveTo((int)(share.X * (palette.Width - 1)));

    private void MoveTo(int index)
    {
        index = Scalar.Clamp(index, 0, palette.Width - 1);
        showColorImage.Color = palette.GetPixel(index, 0);
        cursor.AnchorMin = cursor.AnchorMax = new Vector2(index / (palette.Width - 1f), 0.5f);
        color = index == MAX_CURSOR_POS ? Color.Black : showColorImage.Color;
        colorInfo = new ColorInfo { posOnImage = index, htmlCode = color.ToHex() };
        material?.Color = color;
        foreach (var mesh in meshToColorize)
            mesh.Live?.OwnMaterial.Color = color;
    }
}
