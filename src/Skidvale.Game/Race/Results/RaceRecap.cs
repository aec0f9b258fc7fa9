/*
 * Shows a race's time beside the level's stored record, then updates that record if it was beaten.
 * SaveAndShowResult copies the old record and its laps into the labels before it may overwrite
 * them, so that order must stay. ShowTargets only writes labels and does not depend on it.
 */
namespace Skidvale.Game.Race;

/// <summary>The result panel of one race. Filling it in stores a new record and saves.</summary>
public sealed class RaceRecap : Component
{
    public required Label worldTitle;
    public required Label levelTitle;
    public required Label yourTime;

    /// <summary>The best time before this race.</summary>
    public required Label prcedentMeilleur;

    public Label? position;

    /// <summary>The ordinal suffix of <see cref="position"/>.</summary>
    public Label? positionST;

    public Label? nbOfLaps;
    public Label? precedentNbOfLaps;

    /// <summary>A time trial's target times, fastest first.</summary>
    public Label[] targetTimes = [];

    public ResultTable? table;

    public void SaveAndShowResult(TempsItem record, int playerPlace, bool hasPhantom)
    {
        var selection = LevelManager.instance;
        var level = selection.selectedLevelData;
        ResultTexts.ShowRaceName(worldTitle, levelTitle);
        yourTime.Text = TimeFormater.FloatToTime(record.temps);
        // Without a positive record to show, this race's own time stands in.
        prcedentMeilleur.Text = TimeFormater.FloatToTime(level.record > 0 ? level.record : record.temps);
        nbOfLaps?.Text = ResultTexts.Laps(level.laps);
        precedentNbOfLaps?.Text = level.lapsOnRecord < 0 ? "" : ResultTexts.Laps(level.lapsOnRecord);
        // playerPlace counts from 0, so 0 is shown as 1.
        position?.SetNumber(playerPlace + 1);
        positionST?.Text = ResultTexts.OrdinalSuffix(playerPlace + 1);

        // A negative record counts as none, and any time replaces it. Otherwise the time must be
        // strictly lower: 59.5 replaces 60, an equal time does not.
        if (level.record < 0 || level.record > record.temps)
        {
            level.record = record.temps;
            level.lapsOnRecord = level.laps;
            level.difficultyLevel = selection.difficultyLevel.ToString();
            if (hasPhantom)
                level.phantomTimeData = GlobalTimeManager.instance.phantomTimeData;
        }

        DataManager.instance.Save(endOfRace: true);
    }

    public void ShowTargets(float[] targets)
    {
        // Zip stops at the shorter of the two, so surplus labels keep their text.
        foreach (var (label, target) in targetTimes.Zip(targets))
            label.Text = TimeFormater.FloatToTime(target);
    }
}
