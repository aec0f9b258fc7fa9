using System.Text;

namespace Skidvale.Server;

/// <summary>
/// How user names and e-mail addresses compare: by their compatibility form with case folded, so that "Grace" and the
/// full-width "ｇｒａｃｅ" are one name. A name whose letters come from alphabets that no language mixes, such as a
/// Cyrillic "а" among Latin letters, only looks like another one, and is not taken at all.
/// </summary>
internal static class Identifiers
{
    private enum Script
    {
        Latin, Greek, Cyrillic, Armenian, Hebrew, Arabic, Devanagari, Bengali, Gurmukhi, Gujarati, Oriya, Tamil, Telugu,
        Kannada, Malayalam, Sinhala, Thai, Lao, Tibetan, Myanmar, Georgian, Hangul, Ethiopic, Khmer, Mongolian, Hiragana,
        Katakana, Bopomofo, Han,
    }

    private const int OtherBlocks = 1000;

    /// <summary>Where each alphabet's letters are, in order. A letter outside them is taken as an alphabet of its own.</summary>
    private static readonly (int First, int Last, Script Script)[] Ranges =
    [
        (0x0041, 0x005A, Script.Latin), (0x0061, 0x007A, Script.Latin), (0x00AA, 0x00AA, Script.Latin),
        (0x00BA, 0x00BA, Script.Latin), (0x00C0, 0x02AF, Script.Latin), (0x0370, 0x03FF, Script.Greek),
        (0x0400, 0x052F, Script.Cyrillic), (0x0530, 0x058F, Script.Armenian), (0x0590, 0x05FF, Script.Hebrew),
        (0x0600, 0x06FF, Script.Arabic), (0x0750, 0x077F, Script.Arabic), (0x08A0, 0x08FF, Script.Arabic),
        (0x0900, 0x097F, Script.Devanagari), (0x0980, 0x09FF, Script.Bengali), (0x0A00, 0x0A7F, Script.Gurmukhi),
        (0x0A80, 0x0AFF, Script.Gujarati), (0x0B00, 0x0B7F, Script.Oriya), (0x0B80, 0x0BFF, Script.Tamil),
        (0x0C00, 0x0C7F, Script.Telugu), (0x0C80, 0x0CFF, Script.Kannada), (0x0D00, 0x0D7F, Script.Malayalam),
        (0x0D80, 0x0DFF, Script.Sinhala), (0x0E00, 0x0E7F, Script.Thai), (0x0E80, 0x0EFF, Script.Lao),
        (0x0F00, 0x0FFF, Script.Tibetan), (0x1000, 0x109F, Script.Myanmar), (0x10A0, 0x10FF, Script.Georgian),
        (0x1100, 0x11FF, Script.Hangul), (0x1200, 0x139F, Script.Ethiopic), (0x1780, 0x17FF, Script.Khmer),
        (0x1800, 0x18AF, Script.Mongolian), (0x1C80, 0x1C8F, Script.Cyrillic), (0x1C90, 0x1CBF, Script.Georgian),
        (0x1E00, 0x1EFF, Script.Latin), (0x1F00, 0x1FFF, Script.Greek), (0x2C60, 0x2C7F, Script.Latin),
        (0x2D00, 0x2D2F, Script.Georgian), (0x2DE0, 0x2DFF, Script.Cyrillic), (0x2E80, 0x2FDF, Script.Han),
        (0x3005, 0x3007, Script.Han), (0x3021, 0x3029, Script.Han), (0x3038, 0x303B, Script.Han),
        (0x3040, 0x309F, Script.Hiragana), (0x30A0, 0x30FF, Script.Katakana), (0x3100, 0x312F, Script.Bopomofo),
        (0x3130, 0x318F, Script.Hangul), (0x31A0, 0x31BF, Script.Bopomofo), (0x31F0, 0x31FF, Script.Katakana),
        (0x3400, 0x4DBF, Script.Han), (0x4E00, 0x9FFF, Script.Han), (0xA640, 0xA69F, Script.Cyrillic),
        (0xA720, 0xA7FF, Script.Latin), (0xA960, 0xA97F, Script.Hangul), (0xAB30, 0xAB6F, Script.Latin),
        (0xAC00, 0xD7FF, Script.Hangul), (0xF900, 0xFAFF, Script.Han), (0xFB50, 0xFDFF, Script.Arabic),
        (0xFE70, 0xFEFF, Script.Arabic), (0xFF21, 0xFF3A, Script.Latin), (0xFF41, 0xFF5A, Script.Latin),
        (0xFF66, 0xFF9F, Script.Katakana), (0x20000, 0x3134F, Script.Han),
    ];

    /// <summary>The alphabets that one language writes together: Japanese, Chinese with its phonetic signs, Korean.</summary>
    private static readonly Script[][] Mixes =
    [
        [Script.Latin, Script.Han, Script.Hiragana, Script.Katakana],
        [Script.Latin, Script.Han, Script.Bopomofo],
        [Script.Latin, Script.Han, Script.Hangul],
    ];

    /// <summary>The form that is shown and stored for a new name.</summary>
    public static string Canonical(string text) => text.Trim().Normalize(NormalizationForm.FormKC);

    /// <summary>Equal for two texts that are the same name or address.</summary>
    public static string Key(string text) =>
        Canonical(text).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    /// <summary>
    /// Whether the letters come from alphabets that no language writes together. Digits other than 0 to 9 belong to their
    /// alphabet too: a Devanagari "०" among Latin letters looks like an "o".
    /// </summary>
    public static bool MixesScripts(string text)
    {
        var scripts = new HashSet<int>();
        foreach (var rune in Canonical(text).EnumerateRunes())
        {
            if (Rune.IsLetter(rune) || (Rune.IsDigit(rune) && !rune.IsAscii))
                scripts.Add(ScriptOf(rune.Value));
        }

        return scripts.Count > 1 && !Mixes.Any(mix => scripts.All(script => script < OtherBlocks && mix.Contains((Script)script)));
    }

    /// <summary>A known alphabet, or else a number for the block of 128 characters that the letter is in.</summary>
    private static int ScriptOf(int codePoint)
    {
        var (low, high) = (0, Ranges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, script) = Ranges[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return (int)script;
        }

        return OtherBlocks + (codePoint >> 7);
    }
}
