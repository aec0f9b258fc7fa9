namespace Skidvale.Game.Race;

/// <summary>A time table on a result panel.</summary>
public sealed class ResultTable : Component
{
    /// <summary>Makes a row, which carries a <see cref="LineResult"/>.</summary>
    public required Template rowTemplate;

    /// <param name="rows">In order of place.</param>
    /// <param name="playerPlace">The player's place in this race, counted from 0, which colours the player's row.</param>
    public void Show(IReadOnlyList<TempsItem> rows, int playerPlace)
    {
        for (var index = 0; index < rows.Count; index++)
            rowTemplate.Instantiate(Transform).Require<LineResult>().InitMe(rows[index], rows[0], index, playerPlace);
    }
}
