/*
 * Exercises the choice of language, the fallback to English for missing texts, and the rewriting
 * of labels when the player picks another language. The fallback test edits a copy of a language
 * file, runs a game inside a log capture, and then compares the screen texts and the warnings
 * collected there. Lookups use keys in differing letter case on purpose, since the game must treat
 * them alike.
 */
using Microsoft.Extensions.Logging;

namespace Skidvale.Tests.Game.Data;

public sealed class LanguageTests
{
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Keys taken out of the language file; the lookups below also ask for them as "BESTTIME" and
    /// "Play".
    /// </summary>
    private static readonly string[] Cut = ["play", "contreLaMontre", "bestTime"];

    [Theory]
    [InlineData("zh", "锦标赛")]
    [InlineData("de", "Meisterschaft")]
    [InlineData("sv", "Championship")]
    public void The_first_launch_speaks_the_device_s_language_or_English(string locale, string expected)
    {
        using var game = new GameDriver(language: locale);
        Assert.Equal(expected, MultiLang.instance.getText("CHAMPIONAT"));
        // An unknown key comes back as its own text, still with the requested capital and spaces:
        // "noSuchKey" becomes " NoSuchKey ".
        Assert.Equal(" NoSuchKey ", MultiLang.instance.getText(
            "noSuchKey", MultiLang.PhraseType.FIRST_WORD, MultiLang.SpaceBeforeAfter.SPACE_BEFORE_AFTER));
    }

    /// <summary>A player never reads a key: a text that the file lacks is English, and one that English lacks says why.</summary>
    [Theory]
    [InlineData("de", "german", false, "TIME TRIAL", "Best time", "shown in English")]
    [InlineData("en", "english", false, "DAMAGED LANGUAGE FILE", MultiLang.NO_TEXT, "english.json has no text")]
    [InlineData("de", "german", true, "TIME TRIAL", "Best time", "shown in English")]
    [InlineData("en", "english", true, "DAMAGED LANGUAGE FILE", MultiLang.NO_TEXT, "english.json has no text")]
    public void A_text_that_the_file_lacks_is_English_or_else_says_that_the_file_is_damaged_and_is_logged_once(
        string locale, string language, bool emptied, string homeTitle, string bestTime, string logged)
    {
        using var content = new ContentCopy();
        var file = $"lang/{language}.json";
        var lines = File.ReadAllLines(content.PathOf(file));
        // Entries are removed by whole lines, which relies on the language file holding one entry
        // per line. The quotes around the key keep longer keys that merely contain it.
        content.Replace(file, emptied ? "" : string.Join('\n', lines.Where(line => !Cut.Any(key => line.Contains($"\"{key}\"")))));
        var shown = new List<string>();
        var damage = "";

        var log = LoggedLines.During(
            () =>
            {
                using var game = new GameDriver(language: locale);
                game.Wait(1);
                // Refreshing the labels looks the same keys up again, which gives a repeated
                // warning the chance to appear.
                MultiLang.instance.UpdateAllLanguageTexts();
                game.Frames(2);
                shown.AddRange(UiQuery.Texts());
                damage = MultiLang.instance.getText("contentDamaged");
                Assert.Equal(bestTime, MultiLang.instance.getText("BESTTIME"));
                Assert.Equal(MultiLang.instance.getText("play"), MultiLang.instance.getText("Play"));
            },
            LogLevel.Warning);

        Assert.Contains(homeTitle, shown);
        // Just the emptied file has to be named on the home screen; with single texts missing, the
        // warnings in the log are enough.
        Assert.True(!emptied || shown.Contains($"{damage}\n{file}"), $"The home screen should name {file}.");
        var keys = Cut.Append("contentDamaged");
        // Whole lines are compared, not fragments, so a sentence that happens to contain "play"
        // passes while a bare key fails.
        Assert.DoesNotContain(shown, text => text.Split('\n').Any(line => keys.Contains(line, StringComparer.OrdinalIgnoreCase)));
        foreach (var key in Cut)
        {
            var reports = log.Split('\n').Where(line => line.Contains($"\"{key}\"", IgnoreCase)).ToList();
            // The list pattern matches exactly one line, so both a missing warning and a repeated
            // one fail.
            Assert.True(reports is [var report] && report.Contains(logged), $"\"{key}\" was logged so:\n{log}");
        }
    }

    [Fact]
    public void Picking_a_language_rewrites_shown_and_hidden_labels()
    {
        using var game = new GameDriver();
        var cover = Boxes.NewCanvas("test", SortOrders.Advert).AddCover();
        cover.AddLanguageList();
        // A hidden label has to be rewritten too, or it would show the old language when it
        // appears.
        var hidden = cover.AddTitle("cross").Hidden();
        var composed = cover.AddLabel();
        // The first part gets a colour tag, while "none" adds no tag and LowerAll gives "tour" in
        // small letters.
        composed.Owner.Add(
            new TextTraductionCompose { textAndColors = [new("cross", "ff0000"), new("lap", "none", TypeDeCasse.LowerAll)] });
        game.Frames(2);

        // Two picks in a row show that labels are translated again from their keys, not from the
        // text of the previous language.
        game.Click("german");
        game.Click("french");
        Assert.Equal(("COURSE", "<color=#ff0000>COURSE</color> tour"), (hidden.Text, composed.Text));
        Assert.Equal("french", Assert.Single(cover.GetAllInChildren<Toggle>(), toggle => toggle.IsOn).Owner.Name);
        Assert.Equal(1, DataManager.instance.playerData.languageItem.id);
    }
}
