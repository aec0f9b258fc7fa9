namespace Skidvale.Game.Race;

/// <summary>Gives the opponents of one race their names and colours.</summary>
public sealed class OpponentRoster
{
    public static readonly IReadOnlyList<string> playerNames =
    [
        "Aino Varrela", "Bruno Castelar", "Chloé Marchal", "Dario Venturi", "Elsa Nordvik", "Farid Benali", "Greta Holzer",
        "Hiro Takemi", "Ines Valdano", "Jonas Rydell", "Kira Solenko", "Liam Corrigan", "Mina Seo",
    ];

    private readonly HashSet<string> actualPlayerNames = [];

    /// <summary>The player's name, marked if need be: time tables tell drivers apart by name.</summary>
    public static string DistinctName(string username) => playerNames.Contains(username) ? username + " (You)" : username;

    /// <summary>A name not yet given out in this race; a numbered one once they have all gone.</summary>
    public string DrawName()
    {
        var free = playerNames.Except(actualPlayerNames).ToList();
        var name = free.Count > 0 ? Chance.Pick(free) : $"{Chance.Pick(playerNames)} {actualPlayerNames.Count}";
        actualPlayerNames.Add(name);
        return name;
    }

    /// <summary>A championship's opponents, without times: those of its first level once that has been raced.</summary>
    public List<TempsItem> ChampionatField(WorldData world, int size)
    {
        var opening = world.levelDatas[0];
        var field = (opening.doneOnce ? opening.tableauTemps.tempsItems : [])
            .Where(row => !row.isPlayer)
            .Take(size)
            .Select(row => new TempsItem { playerName = row.playerName, color = row.color })
            .ToList();
        actualPlayerNames.UnionWith(field.Select(row => row.playerName));
        while (field.Count < size)
        {
            var color = Color.FromHsv(Chance.Value, 1f, Chance.Range(0.5f, 1f));
            field.Add(new TempsItem { playerName = DrawName(), color = color.ToHex() });
        }

        return field;
    }
}
