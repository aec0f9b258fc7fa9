/*
 * Builds a panel that works on the live player record: it changes the record in memory, has the
 * data manager save it, or passes it through a JSON file. Export and Import use the same folder,
 * file name and place, so an import reads what the last export, or an edit of that file by hand,
 * left there. The lambdas look the manager up when they run, so no copy of the record is held
 * here.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Works on the player record in ways that the game does not. It changes the save of the data folder given.</summary>
public sealed class SaveBench : IWorkshopScene
{
    public const string Folder = "Records";
    public const string FileName = "player.json";

    public string Name => "save-bench";

    public string Description => "Edit the save as JSON, save in the background, read the save or the texts again";

    private static DataManager data => DataManager.instance;

    public void Build()
    {
        SceneBasics.Add();
        Backdrops.Add(0);
        var panel = WorkshopPanel.Add("Save");
        panel.AddLabel("Coins", 18).Sized(0, 24);
        panel.AddFigure().Sized(0, 48).Owner.Add(new LiveNumber { read = () => data.playerData.playerMoney });
        // Changes the field that the figure above reads, without asking for a save; the next
        // button does that.
        panel.AddAction("Add a coin, unsaved", () => data.playerData.playerMoney++);
        panel.AddAction("Save in the background", () => data.Save0(endOfRace: false));
        panel.AddSwitch("Data manager enabled", true, on => data.Enabled = on);
        panel.AddAction("Export as JSON", Export);
        panel.AddAction("Import the JSON", Import);
        panel.AddAction("Read the texts again", MultiLang.instance.ResetLanguage);
        panel.AddTitle("settings", 24).Sized(0, 36);
        panel.Owner.Add(new ShowIfTestDevice { objects = [panel.AddLabel("This is a test device", 18).Sized(0, 24).Owner] });
    }

    private static void Export() =>
        TextFileUtility.SaveTextData(Json.Write(data.playerData), Folder, FileName, TextFileUtility.EXTERNE);

    private static void Import()
    {
        // Without an exported file the record stays as it is.
        if (TextFileUtility.FileExists(Folder, FileName, TextFileUtility.EXTERNE))
            data.LoadFromJson(TextFileUtility.LoadTextData(Folder, FileName, TextFileUtility.EXTERNE));
    }
}
