namespace Skidvale.Engine.Ui;

/// <summary>A character of a label with its style and, once laid out, its glyph and size.</summary>
internal struct Letter
{
    public int CodePoint;
    public Color? Color;
    public float? TagSize;
    public Glyph Glyph;
    public float Size;

    /// <summary>The width that it takes, letter spacing included.</summary>
    public float Advance;
}
