/*
 * Checks the save bench by comparing the record in memory, read through Player, with the one
 * stored. The constructor opens the page for each test, and the tests then change one side and
 * load it into the other.
 */
using Skidvale.Tools.Workshop;
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Tools;

public sealed class SaveBenchTests : IDisposable
{
    private readonly GameDriver game = new();

    public SaveBenchTests() => game.OpenWorkshop("save-bench");

    private static PlayerData Player => DataManager.instance.playerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enabling_the_data_manager_again_goes_back_to_the_last_save()
    {
        game.Click("Add a coin, unsaved");
        game.Click("Save in the background");
        game.Click("Add a coin, unsaved");
        game.Click("Data manager enabled");
        // From 30,000, the first coin is saved at 30,001 and the second stays in memory at 30,002;
        // switching the manager off must not yet drop it.
        Assert.Equal(30_002, Player.playerMoney);

        game.Click("Data manager enabled");

        Assert.Equal(30_001, Player.playerMoney);
        Assert.DoesNotContain("This is a test device", UiQuery.Texts());
    }

    [Fact]
    public void A_record_edited_as_JSON_becomes_the_save_and_its_language_can_be_read_in()
    {
        game.Click("Export as JSON");
        var path = Path.Join(Device.Current.DataFolder, "StreamingAssets", SaveBench.Folder, SaveBench.FileName);
        // The quotes are part of the match, so just the whole value "english" is exchanged and
        // longer texts holding that word stay as they are.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"english\"", "\"german\""));

        game.Click("Import the JSON");
        game.Click("Read the texts again");

        Assert.Equal("german", Stored().languageItem.languageEN);
        Assert.Contains("EINSTELLUNGEN", UiQuery.Texts());
    }
}
