using System.Globalization;
using System.Runtime.InteropServices;

namespace Skidvale.Engine.Ui;

/// <summary>Text in a rectangle. Unless told otherwise it shrinks until it fits, since translations vary in length.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float FitTolerance = 0.5f;

    // Puts the middle of a capital letter in the middle of its line.
    private const float BaselineDepth = TextLayout.LineHeight / 2 + 0.355f;

    private readonly List<char> characters = [];
    private readonly TextLayout layout = new();
    private string? text = "";
    private (TextStyle Style, Vector2 Room, bool Wraps, float SmallestScale)? laidOutFor;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText =>
        string.Concat(LaidOut(Rect.Extent).Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public Font Font { get => field ??= Font.Default; set; }

    public FontWeight Weight { get; set; }

    /// <summary>The size of the letters in canvas units; a line is 1.2 times as tall.</summary>
    public float Size { get; set; } = 24;

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float LetterSpacing { get; set; }

    public Anchor Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>How far the text may shrink to fit; 1 keeps its size.</summary>
    public float SmallestScale { get; set; } = 0.5f;

    /// <summary>Turn this off for text that a player wrote.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Whether the rectangle takes the text's width, or its height when the text wraps.</summary>
    public bool FitsContent { get; set; }

    /// <summary>A copy drawn just below the text, to lift it off a picture. None while transparent.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextExtent => LaidOut(Rect.Extent).Extent;

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(TextExtent, Room(Rect.Extent));

    /// <summary>Sets the text without allocating, for figures that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
        {
            characters.Clear();
            characters.AddRange(value);
            text = null;
            laidOutFor = null;
        }
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(int value, ReadOnlySpan<char> format = default)
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    public override void Draw(UiPainter painter)
    {
        LaidOut(painter.Bounds.Size);
        if (ShadowColor.A > 0)
            DrawLines(painter, asShadow: true);

        DrawLines(painter, asShadow: false);
    }

    internal override void Measure()
    {
        if (FitsContent)
            Rect.Size = Wraps ? Rect.Size with { Y = TextExtent.Y } : Rect.Size with { X = TextExtent.X };
    }

    private static bool Fits(Vector2 extent, Vector2 room) =>
        extent.X <= room.X + FitTolerance && extent.Y <= room.Y + FitTolerance;

    private Vector2 Room(Vector2 extent) =>
        !FitsContent ? extent : new Vector2(Wraps ? extent.X : float.MaxValue, float.MaxValue);

    private TextLayout LaidOut(Vector2 extent)
    {
        var (style, room) = (new TextStyle(Font, Weight, Size, LetterSpacing, ReadsTags), Room(extent));
        if (laidOutFor == (style, room, Wraps, SmallestScale))
            return layout;

        laidOutFor = (style, room, Wraps, SmallestScale);
        RichText.Parse(CollectionsMarshal.AsSpan(characters), ReadsTags, layout.Letters);
        for (var scale = 1f; ; scale = MathF.Max(scale * ShrinkStep, SmallestScale))
        {
            layout.Flow(style, scale, Wraps ? room.X : float.MaxValue);
            if (scale <= SmallestScale || Fits(layout.Extent, room))
                return layout;
        }
    }

    private void DrawLines(UiPainter painter, bool asShadow)
    {
        var (bounds, align) = (painter.Bounds, Align.Point());
        var top = bounds.Min.Y + layout.Extent.Y + (bounds.Height - layout.Extent.Y) * align.Y;
        foreach (var line in layout.Lines)
        {
            var drop = asShadow ? 1 + line.Size / 24 : 0;
            var pen = new Vector2(
                bounds.Min.X + (bounds.Width - line.Width) * align.X, painter.SnapY(top - line.Size * BaselineDepth - drop));
            foreach (ref var letter in CollectionsMarshal.AsSpan(layout.Letters)[line.Start..line.End])
            {
                var color = asShadow ? ShadowColor : letter.Color ?? Color with { A = 1 };
                DrawLetter(painter, letter, pen, color with { A = color.A * Color.A });
                pen.X += letter.Advance;
            }

            top -= line.Size * TextLayout.LineHeight;
        }
    }

    private static void DrawLetter(UiPainter painter, in Letter letter, Vector2 pen, Color color)
    {
        // A whole number of pixels, so that the glyph's texels land on the screen's rows.
        var pixels = MathF.Round(letter.Size * painter.PixelsPerUnit);
        if (GlyphAtlas.Get(letter.Glyph, pixels) is { Page: not null, Box: var box } entry)
        {
            var size = pixels / painter.PixelsPerUnit;
            painter.Use(entry.Page);
            painter.Quad(Maths.Rect.Between(pen + box.Min * size, pen + box.Max * size), entry.Uv, color);
        }
    }
}
