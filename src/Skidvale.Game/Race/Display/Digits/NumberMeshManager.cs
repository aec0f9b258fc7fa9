/*
 * Passes the whole number to each column, which picks out its own digit: 42 gives 4 in the tens
 * column and 2 in the units.
 */
namespace Skidvale.Game.Race;

/// <summary>Shows a number on the <see cref="NumberColumn"/>s under it.</summary>
public sealed class NumberMeshManager : Component
{
    /// <summary>
    /// Gathered once, on first use; columns added later are not seen.
    /// </summary>
    private List<NumberColumn> numberColumns => field ??= GetAllInChildren<NumberColumn>(includeInactive: true);

    /// <summary>Blanks every column.</summary>
    public void InitMe() => numberColumns.ForEach(column => column.InitMe());

    public void UpdateAll(int number)
    {
        foreach (var column in numberColumns)
            column.UpdateDigit(number);
    }

    public void ChangeColors(Color color)
    {
        foreach (var column in numberColumns)
            column.ChangeColor(color);
    }
}
