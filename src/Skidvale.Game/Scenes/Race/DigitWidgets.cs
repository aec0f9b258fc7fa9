namespace Skidvale.Game.Scenes;

/// <summary>Numbers and times made of digit images. Sizes are the height of a digit's cell.</summary>
public static class DigitWidgets
{
    /// <summary>The cells of the digit strip, in order.</summary>
    public const string Glyphs = "0123456789 :/+-";

    /// <summary>The share of a cell's height that a figure takes.</summary>
    public const float FigureHeight = 0.75f;

    private const int BlankCell = 10;

    // Cells overlap, since the figures lean and leave their corners empty.
    private const float CellWidth = 80f / 96;
    private const float DigitAdvance = 0.6f;
    private const float SeparatorAdvance = 0.3f;

    /// <summary>The digits 0 to 9, then the blank.</summary>
    public static Sprite[] DigitSprites() => [.. Glyphs[..(BlankCell + 1)].Select(SpriteOf)];

    public static NumberMeshManager AddDigits(this Component parent, int places, float size, bool leadingZeros = true)
    {
        var row = parent.AddDigitRow(size);
        for (var place = places; place > 0; place--)
            row.AddDigit(size, (int)Math.Pow(10, place), leadingZeros || place == 1);

        return row.Owner.Add(new NumberMeshManager());
    }

    /// <param name="signed">Leaves room in front for the sign of a gap.</param>
    public static NumberMeshTime AddTime(this Component parent, float size, bool signed = false)
    {
        var row = parent.AddDigitRow(size).Named("time");
        var plus = signed ? row.AddGlyph('+', size, DigitAdvance) : null;
        var minus = signed ? row.AddGlyph('-', size, DigitAdvance) : null;
        var minutes = row.AddDigits(2, size, leadingZeros: !signed);
        var firstColon = row.AddGlyph(':', size, SeparatorAdvance);
        var seconds = row.AddDigits(2, size);
        var secondColon = row.AddGlyph(':', size * 0.72f, SeparatorAdvance);
        var millis = row.AddDigits(3, size * 0.72f);
        return row.Owner.Add(new NumberMeshTime
        {
            mins = minutes,
            secs = seconds,
            millis = millis,
            deuxPoints = [firstColon, secondColon],
            plus = plus,
            moins = minus,
            red = Theme.Danger,
            green = Theme.Good,
        });
    }

    public static NumberMeshRatio AddRatio(this Component parent, float size, Color color)
    {
        var row = parent.AddDigitRow(size).Named("ratio");
        var count = row.AddDigit(size);
        count.ChangeColor(color);
        row.AddGlyph('/', size * 0.55f, DigitAdvance);
        return row.Owner.Add(new NumberMeshRatio { avant = count, apres = row.AddDigit(size * 0.55f) });
    }

    private static Stack AddDigitRow(this Component parent, float size)
    {
        var row = parent.AddRow(0, Anchor.Bottom).Sized(0, size * FigureHeight);
        row.FitsContent = true;
        return row;
    }

    private static NumberColumn AddDigit(this Component row, float size, int moduleur = 10, bool fillWithZeros = true)
    {
        var image = row.AddGlyph(fillWithZeros ? '0' : ' ', size, DigitAdvance);
        return image.Owner.Add(
            new NumberColumn { image = image, sprites = DigitSprites(), moduleur = moduleur, fillWithZeros = fillWithZeros });
    }

    private static Image AddGlyph(this Component row, char glyph, float size, float advance) => row
        .AddBox("cell").Sized(size * advance, size * FigureHeight)
        .AddWidget("glyph", new Image { Sprite = SpriteOf(glyph), Color = Theme.Text }).Sized(size * CellWidth, size);

    private static Sprite SpriteOf(char glyph) =>
        new(Resources.Require<Texture>("ui/race/digits"), new Rect((float)Glyphs.IndexOf(glyph) / Glyphs.Length, 0, 1f / Glyphs.Length, 1));
}
