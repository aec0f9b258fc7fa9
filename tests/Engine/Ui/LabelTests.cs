/*
 * Checks how a label reads tags, colours and sizes its letters, and fits text into its box.
 * Results are read from the label's plain text, extent and overflow flag, or from the vertices of
 * the draw list.
 */
namespace Skidvale.Tests.Engine.Ui;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// A tag that does not parse stays in the text as written, and so does the closing tag after
    /// it, as the "#12" case shows.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color>b", "ab")]
    [InlineData("<color=\"#ff000080\"><size=15>a</size></color>", "a")]
    [InlineData("1 < 2 <b> <color=#12>x</color>", "1 < 2 <b> <color=#12>x</color>")]
    [InlineData("<size=NaN>a<size=", "<size=NaN>a<size=")]
    public void Only_well_formed_tags_are_read(string text, string shown) =>
        Assert.Equal(shown, Put(new Label { Text = text }, 0, 0).PlainText);

    [Fact]
    public void Tags_colour_and_size_the_letters_between_them()
    {
        var label = Put(new Label { Text = "H<color=#ff000080><size=48>H</size></color>", Color = Color.Blue }, 0, 0, 300, 100);
        Frames(1);

        var corners = UiSystem.Draw().Vertices.ToArray();
        // A letter has four vertices, so index 4 starts the second H. Hexadecimal 80 gives an
        // alpha of 128.
        Assert.Equal([new Color32(0, 0, 255), new Color32(255, 0, 0, 128)], [corners[0].Color, corners[4].Color]);
        var (plain, tagged) = (corners[1].Position - corners[0].Position, corners[5].Position - corners[4].Position);
        Assert.InRange(tagged.Y / plain.Y, 1.7f, 2.1f);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("one two three four five six seven")]
    [InlineData("コースに復帰してもう一度走りましょう")]
    [InlineData("아무것도 다운로드되지 않습니다 정말로")]
    public void Long_text_wraps_at_its_full_size(string text)
    {
        // SmallestScale = 1 rules out shrinking, so the text can fit the width of 200 only by
        // breaking into lines, even where it has no spaces.
        var label = Put(new Label { Text = text, Wraps = true, SmallestScale = 1 }, 0, 0, 200, 200);
        Assert.False(label.Overflows);
        Assert.InRange(label.TextExtent.Y, 50, 120);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_says_so_when_it_cannot()
    {
        var label = Put(new Label { Text = "Geschwindigkeit" }, 0, 0, 120, 50);
        // The width ends just under the box's 120, so the text shrank no further than needed.
        Assert.InRange(label.TextExtent.X, 110, 120.5f);

        // At a width of 40 even the smallest permitted scale is too wide, which the label reports
        // as overflow.
        label.Sized(40, 50);
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData('ж', true)]
    [InlineData('赛', true)]
    [InlineData('ボ', true)]
    [InlineData('랩', true)]
    [InlineData('ก', false)]
    public void The_font_knows_which_characters_it_has(char character, bool covered) =>
        Assert.Equal(covered, Font.Default.Covers(character));
}
