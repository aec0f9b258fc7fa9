/*
 * Writes to the scene's display objects according to the mode's flags. ShowForStart comes first in
 * a race: it shows the mode's panel, stores the championship time so far and resets the lap, the
 * clock and the split. From then on ShowRaceTime writes to the fields of the first mode that
 * matches, while the lap, place and split calls ignore the mode. HideAll hides the three panels
 * and leaves the stored time alone.
 */
namespace Skidvale.Game.Race;

/// <summary>Writes times, laps and places to the displays of one race mode.</summary>
public sealed class TimeDisplays(PrefabConteneur scene, GlobalWorldData mode)
{
    /// <summary>A record this short can only be a mistake.</summary>
    private const float ShortestRecord = 2f;

    /// <summary>The player's time over a championship's earlier levels.</summary>
    private float tempsEtapesPrecedentesChamp;

    public void HideAll()
    {
        scene.crossTimeParent.Active = false;
        scene.contreLaMontreTimeParent.Active = false;
        scene.championatTimeParent.Active = false;
    }

    public void ShowForStart(WorldData world, LevelData level)
    {
        scene.crossTimeParent.Active = mode.isCross;
        scene.contreLaMontreTimeParent.Active = mode.isContreLaMontre;
        scene.championatTimeParent.Active = mode.isChampionat;
        scene.contreLaMontreBestTimeBg.Active = level.record > ShortestRecord;
        scene.contreLaMontreBestTimeNew.UpdateTime(level.record);
        // Set before ShowRaceTime(0f) below, which already adds it to the total: with 125 seconds
        // from earlier levels, the total opens at 125 and shows 155 when the race is 30 seconds
        // old.
        tempsEtapesPrecedentesChamp = TimeTables.PlayerTimeBefore(world, level);
        HideSplit();
        ShowLap(1, level.laps);
        ShowRaceTime(0f);
    }

    public void ShowRaceTime(float time)
    {
        if (mode.isCross)
        {
            scene.crossTempsUserNew.UpdateTime(time);
        }
        else if (mode.isContreLaMontre)
        {
            scene.contreLaMontreTempsUserNew.UpdateTime(time);
        }
        else if (mode.isChampionat)
        {
            scene.championatTempsCourseNew.UpdateTime(time);
            scene.championatTempsTotalNew.UpdateTime(tempsEtapesPrecedentesChamp + time);
        }
    }

    public void ShowLap(int lap, int laps) => scene.currentLapTextNew.UpdateNumber(lap, laps);

    public void ShowPlace(int place, int cars) => scene.playerPlaceTextNew.UpdateNumber(place, cars);

    /// <param name="gap">Seconds behind the best run; negative when ahead of it.</param>
    public void ShowSplit(float gap)
    {
        // A gap of exactly 0 counts as ahead, so it gets the minus sign and that colour.
        scene.contreLaMontreTempsDiffNew.UpdateTime(gap > 0f ? "+" : "-", gap);
        SetSplitShown(true);
        SoundManager.Signal("race/checkpoint");
    }

    public void HideSplit() => SetSplitShown(false);

    private void SetSplitShown(bool shown)
    {
        scene.contreLaMontreTempsDiffNew.Owner.Active = shown;
        scene.contreLaMontreTempsDiffBg.Enabled = shown;
    }
}
