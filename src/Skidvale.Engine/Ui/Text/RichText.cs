/*
 * Turns a string into letters in one pass, taking a tag or one code point at each step. Parse
 * offers each bracketed run to ApplyTag, which pushes or pops a style on two static stacks; the
 * tops of these are stamped on the letters that follow. Calls share the stacks, so they must not
 * overlap.
 */
using System.Globalization;
using System.Text;

namespace Skidvale.Engine.Ui;

/// <summary>Reads text with <c>color</c> and <c>size</c> tags. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private static readonly Stack<Color> colors = new();
    private static readonly Stack<float> sizes = new();

    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        // A tag left open in the previous text would otherwise style this one.
        colors.Clear();
        sizes.Clear();
        while (!text.IsEmpty)
        {
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                letters.Add(new Letter
                {
                    CodePoint = rune.Value,
                    Color = colors.TryPeek(out var color) ? color : null,
                    TagSize = sizes.TryPeek(out var size) ? size : null,
                });
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"'");
        if (tag.StartsWith("color=") && Color.TryParseHex(value, out var color))
        {
            colors.Push(color);
            return true;
        }

        // IsNormal turns down zero, infinity and NaN, and the sign is dropped below, so "size=-20"
        // gives 20.
        if (tag.StartsWith("size=") && float.TryParse(value, CultureInfo.InvariantCulture, out var size) && float.IsNormal(size))
        {
            sizes.Push(MathF.Abs(size));
            return true;
        }

        // A closing tag with nothing open returns false, so it is shown as text.
        return tag is "/color" ? colors.TryPop(out _) : tag is "/size" && sizes.TryPop(out _);
    }
}
