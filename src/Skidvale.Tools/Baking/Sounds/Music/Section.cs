namespace Skidvale.Tools.Baking;

/// <summary>Eight bars of the race music.</summary>
/// <param name="Chords">One a bar: its bass note, then three notes for the pads and the arpeggio.</param>
/// <param name="Melody">Eight quavers a bar: a note such as "C5", "-" to hold it, "." for a rest; "|" is only for the
/// eye.</param>
/// <param name="Energy">0 for a break without drums, 1 for a verse, 2 for a chorus.</param>
internal sealed record Section(int[][] Chords, string Melody, int Energy)
{
    public const int Bars = 8;

    private const string Scale = "C.D.EF.G.A.B";

    /// <summary>The melody's notes, with their starts and lengths in quavers.</summary>
    public IEnumerable<(int Note, int Start, int Length)> Notes()
    {
        var quavers = Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return from entry in quavers.Index()
               where entry.Item is not ("-" or ".")
               let held = quavers.Skip(entry.Index + 1).TakeWhile(quaver => quaver == "-").Count()
               select (Pitch(entry.Item), entry.Index, 1 + held);
    }

    private static int Pitch(string name) => 12 * (name[^1] - '0' + 1) + Scale.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
}
