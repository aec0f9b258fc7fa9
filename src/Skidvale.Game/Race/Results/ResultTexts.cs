namespace Skidvale.Game.Race;

/// <summary>The wording that the race's panels share.</summary>
public static class ResultTexts
{
    /// <summary>Writes the names of the selected world and level.</summary>
    public static void ShowRaceName(Label worldTitle, Label levelTitle)
    {
        var (world, level) = (LevelManager.instance.selectedWorldData, LevelManager.instance.selectedLevelData);
        worldTitle.Text = MultiLang.instance.getText(world.worldName + "Name");
        levelTitle.Text = $"{RaceChoice.NameOf(world)} · {RaceChoice.NameOf(level)}";
    }

    /// <summary>"(1 lap)", "(3 laps)".</summary>
    public static string Laps(int laps) =>
        laps == 1 ? MultiLang.instance.getText("oneLap") : MultiLang.instance.getText("manyLaps").Replace("{0}", $"{laps}");

    /// <summary>"st" for 1 and 21, "th" for 4 and 11.</summary>
    public static string OrdinalSuffix(int position) => MultiLang.instance.getText((position / 10 % 10, position % 10) switch
    {
        (not 1, 1) => "ordinalFirst",
        (not 1, 2) => "ordinalSecond",
        (not 1, 3) => "ordinalThird",
        _ => "ordinalOther",
    });
}
