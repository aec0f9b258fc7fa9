/*
 * Shows one level of the selected world with its best result, and selects that level when pressed.
 * InitMe keeps the level and its index, sets the lock and decides which result parts are visible;
 * ShowTimeInfos then fills in the texts or hides them again. SelectMe hands the kept index to
 * LevelManager, so InitMe has to run first.
 */
namespace Skidvale.Game.Menus;

/// <summary>A level's button, with the player's best result on it.</summary>
public sealed class LevelItem : Component
{
    public required Label levelName;
    public required SceneObject lockImage;

    /// <summary>What a locked level does not show.</summary>
    public required SceneObject[] toHide;

    public required Image modeIcon;
    public required ElementConteneur selectedElementConteneur;

    private LevelData levelData = new();
    private int index;

    private static GlobalWorldData mode => LevelManager.instance.selectedGlobalWorldData;

    public void InitMe(LevelData levelData, int index)
    {
        this.levelData = levelData;
        this.index = index;
        levelName.Text = RaceChoice.NameOf(levelData);
        modeIcon.Sprite = ModeLooks.IconOf(LevelManager.instance.eventType).ToSprite();
        RaceChoice.ShowLock(Require<Button>(), levelData.locked, lockImage, toHide);

        var place = levelData.tableauTemps.playerTimeIndex;
        // In the isContreLaMontre mode the stars are stored with the level; in the others they
        // follow from the place.
        var stars = mode.isContreLaMontre ? levelData.stars : ProgressionUpdater.GetStarNumberFromPlayerPlace(place);
        // A place of -1 means there is no result, so the strip, the texts and the stars are all
        // hidden.
        selectedElementConteneur.ShowAll(place != -1 && !levelData.locked, stars);
        ShowTimeInfos();
    }

    public void SelectMe()
    {
        LevelManager.instance.SelectLevel(index);
        // Only Cross asks for laps and difficulty first; for the other modes the race is now fully
        // chosen.
        if (mode.isCross)
            RaceChoice.GoTo(SceneNames.LapsNumber);
        else
            RaceChoice.Conclude();
    }

    private static string Small(string text) => $"<color=#76757BFF><size=15>{text}</size></color>";

    private void ShowTimeInfos()
    {
        var (table, texts) = (levelData.tableauTemps, selectedElementConteneur);
        var place = table.playerTimeIndex;
        // ShowAll tests only for -1, so a place past the end of the table is caught here, before
        // its labels show old text.
        if (place < 0 || place >= table.tempsItems.Length)
        {
            texts.ShowTimeAndPlace(false);
            return;
        }

        var best = $"<color=#76757BFF><size=15>{RaceChoice.Text("bestLabel")}</size> </color>";
        texts.tempsJoueur.Text = best + TimeFormater.FloatToTime(levelData.record);
        if (!mode.isContreLaMontre)
        {
            // The place counts from zero: index 0 is shown as 1.
            texts.placeJoueur.SetNumber(place + 1);

            texts.placeSuffixe.Text = ResultTexts.OrdinalSuffix(place + 1);
        }

        if (mode.isCross && levelData.lapsOnRecord != -1)
        {
            // A record of 0 laps is shown as 1, and so takes the singular unit.
            var laps = Math.Max(levelData.lapsOnRecord, 1);
            texts.nbOfLaps.Text = $"{laps} {Small(RaceChoice.Text(laps > 1 ? "lapsUnit" : "lapUnit"))}{GetDifficultyText()}";
        }
    }

    private string GetDifficultyText()
    {
        // The level keeps its difficulty as the enum member's name; any other string counts as
        // easy.
        var (key, color) = levelData.difficultyLevel switch
        {
            nameof(LevelManager.DifficultyLevel.HARD) => ("hard", "FF2D00"),
            nameof(LevelManager.DifficultyLevel.NORMAL) => ("normal", "044E84FF"),
            _ => ("easy", "00B3FFFF"),
        };
        return $" - <color=#{color}>{MultiLang.ToCapitals(RaceChoice.Text(key))}</color>";
    }
}
