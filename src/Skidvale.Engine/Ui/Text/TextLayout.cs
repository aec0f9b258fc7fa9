using System.Runtime.InteropServices;

namespace Skidvale.Engine.Ui;

/// <summary>Breaks a label's letters into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line, as a multiple of its largest letter's size.</summary>
    public const float LineHeight = 1.2f;

    private const string NeverStartALine = "、。，．！？：；）」』ー・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)";

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Lays the letters out at <paramref name="scale"/> times their sizes. No word is ever cut.</summary>
    public void Flow(in TextStyle style, float scale, float width)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        foreach (ref var letter in letters)
        {
            letter.Glyph = style.Font.GlyphFor(letter.CodePoint == '\n' ? ' ' : letter.CodePoint, style.Weight);
            letter.Size = (letter.TagSize ?? style.Size) * scale;
            letter.Advance = (letter.Glyph.Advance + style.LetterSpacing) * letter.Size;
        }

        Lines.Clear();
        Extent = Vector2.Zero;
        for (var start = 0; start < letters.Length;)
        {
            var end = LineEnd(letters, start, width);
            AddLine(letters, start, end);
            start = end;
        }
    }

    private static int LineEnd(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            var character = letters[i].CodePoint;
            if (character == '\n')
                return i + 1;

            lastBreak = i > start && MayBreakBetween(letters[i - 1].CodePoint, character) ? i : lastBreak;
            pen += letters[i].Advance;
            if (pen > width && character != ' ' && lastBreak > start)
                return lastBreak;
        }

        return letters.Length;
    }

    private static bool MayBreakBetween(int before, int after) =>
        after != ' ' && !NeverStartALine.Contains((char)after)
        && (before is ' ' or '-' || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    // Chinese and Japanese. Korean has spaces and breaks at them.
    private static bool IsWrittenWithoutSpaces(int character) =>
        character is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private void AddLine(ReadOnlySpan<Letter> letters, int start, int end)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (var letter in letters[start..end])
        {
            pen += letter.Advance;
            width = letter.CodePoint is ' ' or '\n' ? width : pen;
            size = MathF.Max(size, letter.Size);
        }

        Lines.Add(new Line(start, end, width, size));
        Extent = new Vector2(MathF.Max(Extent.X, width), Extent.Y + size * LineHeight);
    }

    public readonly record struct Line(int Start, int End, float Width, float Size);
}
