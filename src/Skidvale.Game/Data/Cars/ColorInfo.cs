namespace Skidvale.Game.Data;

/// <summary>A colour picked from the palette strip.</summary>
public sealed class ColorInfo
{
    /// <summary>Position of the cursor on the strip, in pixels of the palette.</summary>
    public int posOnImage;

    /// <summary>Six hexadecimal digits, without "#".</summary>
    public string htmlCode = "";

    public ColorInfo Copy() => new() { posOnImage = posOnImage, htmlCode = htmlCode };
}
