/*
 * Reads the player's places and times from a mode's tables and clears the locked flags they have
 * earned. UnlockWorlds is the way in: it opens worlds by the rules of the mode, then levels inside
 * each world. LevelDone also writes to the record, setting doneOnce, so a level that met a rule
 * once goes on counting when a later result does not.
 */
namespace Skidvale.Game.Data;

/// <summary>Turns the results stored in a race mode's table into stars and unlocks. It never locks anything.</summary>
public static class ProgressionUpdater
{
    /// <summary>
    /// Also the number of places that earn stars: places 0, 1 and 2 give 3, 2 and 1.
    /// </summary>
    private const int MaxStars = 3;

    /// <summary>Stars for a place counted from 0: three for the winner, none off the podium.</summary>
    public static int GetStarNumberFromPlayerPlace(int playerPlace) =>
        playerPlace is >= 0 and < MaxStars ? MaxStars - playerPlace : 0;

    /// <summary>
    /// Places 0, 2 and -1 add up to 3 + 1 + 0 = 4 stars.
    /// </summary>
    public static int GetTotalNumberOfStars(WorldData worldData) =>
        worldData.levelDatas.Sum(level => GetStarNumberFromPlayerPlace(level.tableauTemps.playerTimeIndex));

    /// <summary>
    /// A place of -1 means no result, while any other place counts, even one without stars.
    /// </summary>
    public static int GetNumberOfLevelFinished(WorldData worldData) =>
        worldData.levelDatas.Count(level => level.tableauTemps.playerTimeIndex != -1);

    /// <summary>Opens every world and level of the mode that its results have earned.</summary>
    public static void UnlockWorlds(GlobalWorldData mode)
    {
        if (mode.eventName.Equals(LevelManager.CROSS, StringComparison.OrdinalIgnoreCase)
            || mode.eventName.Equals(LevelManager.CHAMPIONAT, StringComparison.OrdinalIgnoreCase))
        {
            UnlockWorldsCrossAndChamp(mode);
        }
        else
            UnlockWorldsTimeTrial(mode);

        foreach (var world in mode.worldDatas)
            UnlockLevels(world, mode);
    }

    /// <summary>
    /// Needs every level finished and enough stars within that one world: with a goal of 24, ten
    /// levels must all have a result and earn 24 of their 30 stars.
    /// </summary>
    private static void UnlockWorldsCrossAndChamp(GlobalWorldData mode) =>
        UnlockWorldsAfter(mode, world => GetNumberOfLevelFinished(world) == world.levelDatas.Length
            && GetTotalNumberOfStars(world) >= mode.worldProgressionInfos.numberOfStarsToUnlock);

    private static void UnlockWorldsTimeTrial(GlobalWorldData mode)
    {
        var rules = mode.worldProgressionInfos;
        // Either rule alone can open a world, as neither takes back what the other opened.
        if (rules.percentOfPrevious > 0)
            UnlockWorldsAfter(mode, world => PercentOfPreviousWorldDone(rules.percentOfPrevious, world, mode));

        if (rules.posMinPrevious >= 0)
            UnlockWorldsAfter(mode, world => PosMinPreviousWorldDone(rules.posMinPrevious, world, mode));
    }

    /// <summary>
    /// Pairs neighbours, so worlds 0, 1 and 2 give (0, 1) and (1, 2), and the first world is never
    /// opened here.
    /// </summary>
    private static void UnlockWorldsAfter(GlobalWorldData mode, Func<WorldData, bool> opensNext)
    {
        foreach (var (previous, next) in mode.worldDatas.Zip(mode.worldDatas.Skip(1)))
        {
            if (opensNext(previous))
                next.locked = false;
        }
    }

    private static void UnlockLevels(WorldData world, GlobalWorldData mode)
    {
        var levels = world.levelDatas;
        for (var i = 0; i < levels.Length - 1; i++)
        {
            if (LevelDone(levels[i], mode) || levels[i].doneOnce)
            {
                // With an unlockAmount of 2, level 3 opens levels 4 and 5; Take stops quietly at
                // the end of the world.
                foreach (var next in levels.Skip(i + 1).Take(mode.levelProgressionInfos.unlockAmount))
                    next.locked = false;
            }
        }
    }

    /// <summary>Whether the level's result meets one of the mode's rules; if so, the level is marked as done.</summary>
    private static bool LevelDone(LevelData level, GlobalWorldData mode)
    {
        var rows = level.tableauTemps.tempsItems;
        if (level.locked || rows.Length == 0)
            return false;

        var rules = mode.levelProgressionInfos;
        var place = level.tableauTemps.playerTimeIndex;
        // Without a result the place is -1, so the row is null and its comparison with the target
        // is false.
        var done = (rules.useTargetTime && rows.ElementAtOrDefault(place)?.temps < level.targetTime)
            || rules.finishPrevious
            || (place >= 0 && place < rules.posMinPrevious);
        level.doneOnce |= done;
        return done;
    }

    private static bool PercentOfPreviousWorldDone(int percentGoal, WorldData world, GlobalWorldData mode)
    {
        // LevelDone comes first because it may set doneOnce.
        var done = world.levelDatas.Count(level => LevelDone(level, mode) || level.doneOnce);
        // The test for zero also keeps an empty world from dividing by zero. The division rounds
        // down, so 2 levels of 3 make 66 percent and miss a goal of 67.
        return done > 0 && done * 100 / world.levelDatas.Length >= percentGoal;
    }

    /// <summary>Whether the player is among the first <paramref name="posMin"/> over the whole world.</summary>
    private static bool PosMinPreviousWorldDone(int posMin, WorldData world, GlobalWorldData mode)
    {
        if (!PercentOfPreviousWorldDone(100, world, mode))
            return false;

        // The first level supplies the player's name and the number of rows counted on each level.
        var opening = world.levelDatas[0].tableauTemps;
        var field = opening.tempsItems.Length;
        if (opening.playerTimeIndex >= field || Array.Find(opening.tempsItems, row => row.isPlayer) is not { } playerRow)
            return false;

        var totals = world.levelDatas
            .SelectMany(level => level.tableauTemps.tempsItems.Take(field))
            .GroupBy(row => row.playerName)
            .ToDictionary(rows => rows.Key, rows => (races: rows.Count(), time: rows.Sum(row => row.temps)));
        var player = totals[playerRow.playerName];
        // Rivals with another number of races are left out, since their sums do not compare. With
        // totals of 290 and 295 against the player's 300, two are ahead, which passes a posMin of
        // 3; a tie does not count against the player.
        return totals.Values.Count(rival => rival.races == player.races && rival.time < player.time) < posMin;
    }
}
