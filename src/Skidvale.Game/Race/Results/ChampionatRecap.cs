/*
 * Puts the race's name and the given totals on the panel, then saves with the end-of-race flag, so
 * each ShowMe call also saves.
 */
namespace Skidvale.Game.Race;

/// <summary>The panel of a championship's standings.</summary>
public sealed class ChampionatRecap : Component
{
    public required Label worldTitle;
    public required Label levelTitle;
    public required ResultTable table;

    public void ShowMe(IReadOnlyList<TempsItem> totals, int playerPlace)
    {
        ResultTexts.ShowRaceName(worldTitle, levelTitle);
        table.Show(totals, playerPlace);
        DataManager.instance.Save(endOfRace: true);
    }
}
