using Skidvale.Tests.Game.Menus;
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Race;

/// <summary>The steps that the race tests share.</summary>
public static class RaceDriving
{
    public static GlobalTimeManager Clock => GlobalTimeManager.instance;

    /// <summary>The save as it is on the disk.</summary>
    public static PlayerData Stored() => new SaveFile(Device.Current.DataFolder).Read() ?? throw new FileNotFoundException();

    public static void StartRace(this GameDriver game)
    {
        AssertTextsFitInEveryLanguage();
        game.PlayUntilStart();
    }

    /// <summary>Drives to the finish and waits for the result panel. Returns the race time.</summary>
    public static float DriveToResults(this GameDriver game)
    {
        Assert.True(ReferenceDriver.Drive(game, 500), "The reference driver did not finish.");
        game.Until(() => game.CanClick("replay"), "the results");
        game.Wait(0.5f);
        AssertTextsFitInEveryLanguage();
        return Clock.tempItems[Clock.playerPlace].temps;
    }

    /// <summary>Ends in English.</summary>
    public static void AssertTextsFitInEveryLanguage()
    {
        foreach (var language in LanguageInfo.languages.Reverse())
        {
            MultiLang.instance.SelectLanguage(language.id);
            Assert.Empty(MenuDriving.ClippedTexts());
        }
    }

    /// <summary>Clicks a button once it is there to click, sitting through any advert.</summary>
    public static void ClickWhenShown(this GameDriver game, string name)
    {
        game.Until(() => game.CanClick(name), $"the button \"{name}\"");
        game.Wait(0.4f);
        game.Click(name);
    }

    /// <summary>The digits that a display shows, read from its images.</summary>
    public static string Digits(this Component display) => string.Concat(display.GetAllInChildren<NumberColumn>()
        .Select(column => DigitWidgets.Glyphs[Array.IndexOf(column.sprites, column.image.Sprite)]));
}
