namespace Skidvale.Game.Race;

/// <summary>Building and adding up time tables.</summary>
public static class TimeTables
{
    /// <summary>Inserts a row in order of time, after any equal to it.</summary>
    public static void InsertByTime(this List<TempsItem> rows, TempsItem row)
    {
        var slower = rows.FindIndex(other => other.temps > row.temps);
        rows.Insert(slower < 0 ? rows.Count : slower, row);
    }

    /// <summary>The player's time over the world's levels that come before one of them.</summary>
    public static float PlayerTimeBefore(WorldData world, LevelData level) => world.levelDatas
        .TakeWhile(earlier => earlier != level)
        .SelectMany(earlier => earlier.tableauTemps.tempsItems)
        .Where(row => row.isPlayer)
        .Sum(row => row.temps);

    /// <summary>Each driver's time over all of the world's levels, fastest first.</summary>
    public static List<TempsItem> Totals(WorldData world, IEnumerable<TempsItem> drivers) =>
    [
        .. drivers
            .Select(driver => new TempsItem
            {
                playerName = driver.playerName,
                isPlayer = driver.isPlayer,
                color = driver.color,
                temps = world.levelDatas.Sum(level => TimeOf(driver.playerName, level)),
            })
            .OrderBy(total => total.temps),
    ];

    private static float TimeOf(string name, LevelData level) =>
        Array.Find(level.tableauTemps.tempsItems, row => row.playerName == name)?.temps ?? 0f;
}
