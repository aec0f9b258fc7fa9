namespace Skidvale.Tests.Game.Data;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("zh", "锦标赛")]
    [InlineData("de", "Meisterschaft")]
    [InlineData("sv", "Championship")]
    public void The_first_launch_speaks_the_device_s_language_or_English(string locale, string expected)
    {
        using var game = new GameDriver(language: locale);
        Assert.Equal(expected, MultiLang.instance.getText("CHAMPIONAT"));
        Assert.Equal(" NoSuchKey ", MultiLang.instance.getText(
            "noSuchKey", MultiLang.PhraseType.FIRST_WORD, MultiLang.SpaceBeforeAfter.SPACE_BEFORE_AFTER));
    }

    [Fact]
    public void Picking_a_language_rewrites_shown_and_hidden_labels()
    {
        using var game = new GameDriver();
        var cover = Boxes.NewCanvas("test", SortOrders.Advert).AddCover();
        cover.AddLanguageList();
        var hidden = cover.AddTitle("cross").Hidden();
        var composed = cover.AddLabel();
        composed.Owner.Add(
            new TextTraductionCompose { textAndColors = [new("cross", "ff0000"), new("lap", "none", TypeDeCasse.LowerAll)] });
        game.Frames(2);

        game.Click("german");
        game.Click("french");
        Assert.Equal(("COURSE", "<color=#ff0000>COURSE</color> tour"), (hidden.Text, composed.Text));
        Assert.Equal("french", Assert.Single(cover.GetAllInChildren<Toggle>(), toggle => toggle.IsOn).Owner.Name);
        Assert.Equal(1, DataManager.instance.playerData.languageItem.id);
    }
}
