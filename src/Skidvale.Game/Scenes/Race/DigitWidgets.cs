/*
 * Builds numbers, race times and ratios from one strip texture of 15 equal cells. The three public
 * builders each open a row, append cells to it from left to right, and put a component on the
 * row's object that is returned to the caller. A digit cell carries a NumberColumn with its
 * moduleur and sprites, while separators and signs are plain images. The order of the calls is the
 * order on screen, so moving one moves its glyph.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Numbers and times made of digit images. Sizes are the height of a digit's cell.</summary>
public static class DigitWidgets
{
    /// <summary>The cells of the digit strip, in order.</summary>
    public const string Glyphs = "0123456789 :/+-";

    /// <summary>The share of a cell's height that a figure takes.</summary>
    public const float FigureHeight = 0.75f;

    /// <summary>
    /// The index of the space in Glyphs. DigitSprites cuts the strip just after it, so the ten
    /// digits and the space must stay the first eleven characters.
    /// </summary>
    private const int BlankCell = 10;

    // Cells overlap, since the figures lean and leave their corners empty.
    private const float CellWidth = 80f / 96;
    /// <summary>
    /// Like CellWidth, a share of the size: at size 96 a glyph is 80 wide but the next digit starts
    /// after 57.6, so neighbours overlap by 22.4.
    /// </summary>
    private const float DigitAdvance = 0.6f;
    private const float SeparatorAdvance = 0.3f;

    /// <summary>The digits 0 to 9, then the blank.</summary>
    public static Sprite[] DigitSprites() => [.. Glyphs[..(BlankCell + 1)].Select(SpriteOf)];

    public static NumberMeshManager AddDigits(this Component parent, int places, float size, bool leadingZeros = true)
    {
        var row = parent.AddDigitRow(size);
        // Highest place first: three places get a moduleur of 1000, 100 and 10. The units column
        // fills with zeros even without leading zeros, so that a zero does not leave the row
        // empty.
        for (var place = places; place > 0; place--)
            row.AddDigit(size, (int)Math.Pow(10, place), leadingZeros || place == 1);

        return row.Owner.Add(new NumberMeshManager());
    }

    /// <param name="signed">Leaves room in front for the sign of a gap.</param>
    public static NumberMeshTime AddTime(this Component parent, float size, bool signed = false)
    {
        var row = parent.AddDigitRow(size).Named("time");
        var small = size * 0.72f;
        // Taken before the minutes so that it stands in front. Both signs later go into this one
        // cell, on top of each other; unsigned, the cell, plus and moins are all null.
        var sign = signed ? row.AddCell(size, DigitAdvance) : null;
        var minutes = row.AddDigits(2, size, leadingZeros: !signed);
        var firstColon = row.AddCell(size, SeparatorAdvance).AddGlyph(':', size);
        var seconds = row.AddDigits(2, size);
        var secondColon = row.AddCell(small, SeparatorAdvance).AddGlyph(':', small);
        var millis = row.AddDigits(3, small);
        return row.Owner.Add(new NumberMeshTime
        {
            mins = minutes,
            secs = seconds,
            millis = millis,
            deuxPoints = [firstColon, secondColon],
            plus = sign?.AddGlyph('+', size),
            moins = sign?.AddGlyph('-', size),
            red = Theme.Danger,
            green = Theme.Good,
        });
    }

    public static NumberMeshRatio AddRatio(this Component parent, float size, Color color)
    {
        var row = parent.AddDigitRow(size).Named("ratio");
        var count = row.AddDigit(size);
        count.ChangeColor(color);
        var small = size * 0.55f;
        row.AddCell(small, DigitAdvance).AddGlyph('/', small);
        // The second column is appended here, after the slash, and so stands to its right.
        return row.Owner.Add(new NumberMeshRatio { avant = count, apres = row.AddDigit(small) });
    }

    private static Stack AddDigitRow(this Component parent, float size)
    {
        var row = parent.AddRow(0, Anchor.Bottom).Sized(0, size * FigureHeight);
        row.FitsContent = true;
        return row;
    }

    private static NumberColumn AddDigit(this Component row, float size, int moduleur = 10, bool fillWithZeros = true)
    {
        var cell = row.AddCell(size, DigitAdvance);
        var image = cell.AddGlyph('0', size);
        var column = image.Owner.Add(new NumberColumn
        {
            image = image,
            cell = cell.Owner,
            sprites = DigitSprites(),
            moduleur = moduleur,
            fillWithZeros = fillWithZeros,
        });
        column.UpdateDigit(0);
        return column;
    }

    private static UiRect AddCell(this Component row, float size, float advance) =>
        row.AddBox("cell").Sized(size * advance, size * FigureHeight);

    private static Image AddGlyph(this UiRect cell, char glyph, float size) =>
        cell.AddWidget("glyph", new Image { Sprite = SpriteOf(glyph), Color = Theme.Text }).Sized(size * CellWidth, size);

    /// <summary>
    /// The glyph must occur in Glyphs, as IndexOf gives -1 otherwise. The colon has index 11, so
    /// its cell starts at 11/15 of the width; without the cast, integer division would give 0 for
    /// each glyph.
    /// </summary>
    private static Sprite SpriteOf(char glyph) => new(
        Resources.Require<Texture>("ui/race/digits"),
        new Rect((float)Glyphs.IndexOf(glyph) / Glyphs.Length, 0, 1f / Glyphs.Length, 1));
}
