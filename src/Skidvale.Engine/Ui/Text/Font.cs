namespace Skidvale.Engine.Ui;

/// <summary>A face for each weight, and one more for the scripts that those lack.</summary>
public sealed class Font
{
    // The fallback has one weight only; these make it match the others.
    private const float BoldStroke = 0.025f;
    private const float HeavyStroke = 0.045f;
    private const float HeavySlant = 0.2f;
    private const int Replacement = '?';

    private static readonly Dictionary<string, Font> Loaded = [];

    private readonly FontFace[] faces;
    private readonly FontFace[] fallbacks;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Font(Files files)
    {
        faces = [new(files.Regular), new(files.Bold), new(files.Heavy)];
        fallbacks = [new(files.Fallback), new(files.Fallback, BoldStroke), new(files.Fallback, HeavyStroke, HeavySlant)];
    }

    /// <summary>The font of a label that was given no other.</summary>
    public static Font Default => Load("interface");

    /// <summary>The font that the JSON file of this name in fonts/ describes.</summary>
    public static Font Load(string name) =>
        Loaded.GetValueOrDefault(name) ?? (Loaded[name] = new Font(Resources.RequireJson<Files>($"fonts/{name}")));

    /// <summary>Whether every weight can draw the character.</summary>
    public bool Covers(int codePoint) => faces.All(face => face.Find(codePoint) != null) || fallbacks[0].Find(codePoint) != null;

    internal Glyph GlyphFor(int codePoint, FontWeight weight)
    {
        var (face, key) = ((int)weight, codePoint * faces.Length + (int)weight);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyph = faces[face].Find(codePoint) ?? fallbacks[face].Find(codePoint)
                ?? (codePoint == Replacement ? throw faces[face].Unreadable : GlyphFor(Replacement, weight));
            glyphs[key] = glyph;
        }

        return glyph;
    }

    private sealed record Files(string Regular, string Bold, string Heavy, string Fallback);
}
