namespace Skidvale.Game.Data;

/// <summary>The time table of a race, in order of place.</summary>
public sealed class TableauTemps
{
    /// <summary>The player's row, which is also the place counted from 0; -1 without a result.</summary>
    public int playerTimeIndex = -1;

    public TempsItem[] tempsItems = [];
}
