/*
 * Checks how ProgressionUpdater.UnlockWorlds opens levels and worlds by changing the mode it is
 * given. Mode builds a first world from the results string and a second that is merely locked, and
 * Level turns a character into a table of times. The tests then read the locked flags back.
 */
namespace Skidvale.Tests.Game.Data;

/// <summary>
/// Results are written one character a level: the player's place from 0, or a dash for none. "o" is open, "x" locked.
/// </summary>
public sealed class UnlockingTests
{
    /// <summary>
    /// The rows fit three, two and one stars for places 0, 1 and 2: "0012" makes 3 + 3 + 2 + 1 = 9
    /// and "0013" makes 8. "000-" also has nine but lacks a result. The time trial needs 2 of 4
    /// levels, not the stars.
    /// </summary>
    [Theory]
    [InlineData("Cross", "0012", true)]
    [InlineData("Cross", "0013", false)]
    [InlineData("cross", "000-", false)]
    [InlineData("Championat", "1110", true)]
    [InlineData("ContreLaMontre", "00--", true)]
    [InlineData("ContreLaMontre", "0---", false)]
    public void A_world_opens_on_stars_and_every_result_or_in_a_time_trial_on_a_share(string name, string results, bool opens)
    {
        var mode = Mode(name, results, new() { finishPrevious = true, posMinPrevious = -1, unlockAmount = 1 });
        mode.worldProgressionInfos = new() { numberOfStarsToUnlock = 9, percentOfPrevious = 50, posMinPrevious = -1 };
        Array.ForEach(mode.worldDatas[0].levelDatas, level => level.locked = false);

        ProgressionUpdater.UnlockWorlds(mode);
        Assert.Equal(opens, !mode.worldDatas[1].locked);
    }

    /// <summary>
    /// In "3-3--" the third level is still locked, so its result opens nothing. With an amount of
    /// 2, "3-33-" opens two levels from the first and two more from the third, in one call.
    /// </summary>
    [Theory]
    [InlineData("3----", true, -1, false, 1, "ooxxx")]
    [InlineData("3-3--", true, -1, false, 1, "ooxxx")]
    [InlineData("3-33-", true, -1, false, 2, "ooooo")]
    [InlineData("12---", false, 2, false, 1, "ooxxx")]
    [InlineData("01---", false, -1, true, 1, "ooxxx")]
    public void Done_levels_open_those_after_them(
        string results, bool finish, int place, bool target, int amount, string expected)
    {
        var rules = new LevelProgressionInfos { finishPrevious = finish, posMinPrevious = place, useTargetTime = target,
            unlockAmount = amount };
        var mode = Mode("Cross", results, rules);

        ProgressionUpdater.UnlockWorlds(mode);
        Assert.Equal(expected, string.Concat(mode.worldDatas[0].levelDatas.Select(level => level.locked ? 'x' : 'o')));
    }

    /// <summary>
    /// "01" gives the player 60 + 61 = 121 and driver a 61 + 60 = 121, and the tie ranks the player
    /// first. "11" gives 122 against 120, so second.
    /// </summary>
    [Theory]
    [InlineData("01", 1, true)]
    [InlineData("11", 1, false)]
    [InlineData("11", 2, true)]
    [InlineData("0-", 3, false)]
    public void The_place_rule_ranks_summed_times_and_gives_ties_to_the_player(string results, int posMin, bool opens)
    {
        var mode = Mode("ContreLaMontre", results, new() { finishPrevious = true, unlockAmount = 1 });
        mode.worldProgressionInfos.posMinPrevious = posMin;
        mode.worldDatas[0].levelDatas[1].locked = false;

        ProgressionUpdater.UnlockWorlds(mode);
        Assert.Equal(opens, !mode.worldDatas[1].locked);
    }

    private static GlobalWorldData Mode(string name, string results, LevelProgressionInfos rules) => new()
    {
        eventName = name,
        levelProgressionInfos = rules,
        worldDatas = [new() { levelDatas = [.. results.Select(Level)] }, new() { locked = true }],
    };

    private static LevelData Level(char result, int index)
    {
        // The target lies between the 60 of place 0 and the 61 of place 1, so just a winner beats
        // it.
        var level = new LevelData { locked = index > 0, targetTime = 60.5f };
        if (result == '-')
            return level;

        var place = result - '0';
        List<string> drivers = ["a", "b", "c"];
        drivers.Insert(place, "me");
        level.tableauTemps.playerTimeIndex = place;
        level.tableauTemps.tempsItems =
            [.. drivers.Select((driver, row) => new TempsItem { playerName = driver, isPlayer = row == place,
                temps = 60 + row })];
        return level;
    }
}
