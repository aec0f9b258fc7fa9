using System.Text;
using System.Text.RegularExpressions;

namespace Skidvale.Tools.Levels;

/// <summary>Where a level is stored. Regions and levels are numbered from 1.</summary>
public sealed partial record LevelFile(int Region, int Level)
{
    public string Path => $"Region{Region}/level{Level}";

    /// <summary>The seed that the shipped level is designed from.</summary>
    public int Seed => Region * 100 + Level;

    public MyTerrainData? Load() => MyTerrainData.Load(Path);

    /// <summary>Keeps each vector, colour and curve key on one line, so that the file can be read and edited.</summary>
    public void Save(MyTerrainData level, string contentFolder) => SafeFile.Write(
        System.IO.Path.Join(contentFolder, MyTerrainData.FOLDER, Path + ".json"),
        Encoding.UTF8.GetBytes(RecordOfNumbers().Replace(Json.Write(level), record => Blanks().Replace(record.Value, " "))));

    [GeneratedRegex("""\{(\s+"\w+": [-+.\dE]+,?){2,4}\s+\}""")]
    private static partial Regex RecordOfNumbers();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
