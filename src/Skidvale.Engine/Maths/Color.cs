/*
 * Holds a colour as four floats and converts it to and from other forms. Hex text passes through
 * the bytes of Color32 both ways; Hex relies on TryParseHex and turns its failure into an
 * exception. The operators work on alpha too and clamp nothing, so a sum can exceed 1, and Shaded
 * has to put the old alpha back after scaling.
 */
using System.Globalization;

namespace Skidvale.Engine.Maths;

/// <summary>A colour with channels in 0..1 and straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color White => new(1f, 1f, 1f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        text = text.TrimStart('#');
        // The length is checked after the trim, and eight digits just fill the 32 bits. On failure
        // the result stays white.
        if (text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Makes six digits opaque and moves red to the top byte: "ff8000" becomes ff8000ff.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Hue, saturation and value each in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // The channel is full where the clamped term is 0 and lowest where it is 1. Hue 0
            // gives sectors 5, 3 and 1, hence terms 0, 1 and 1: red at full value, green and blue
            // at value * (1 - saturation).
            var sector = Scalar.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float scale) => new(a.R * scale, a.G * scale, a.B * scale, a.A * scale);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public readonly Color Shaded(float brightness) => (this * brightness).WithAlpha(A);

    /// <summary>Blends towards the target; t is clamped.</summary>
    public readonly Color LerpTo(Color target, float t) => new(
        Scalar.Lerp(R, target.R, t), Scalar.Lerp(G, target.G, t), Scalar.Lerp(B, target.B, t), Scalar.Lerp(A, target.A, t));

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Six upper-case digits, without alpha or "#".</summary>
    public readonly string ToHex()
    {
        Color32 bytes = this;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B]);
    }
}
