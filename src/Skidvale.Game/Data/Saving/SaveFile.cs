namespace Skidvale.Game.Data;

/// <summary>The save file on disk. Whatever goes wrong, the last good save is never overwritten by a bad one.</summary>
public sealed class SaveFile(string folder)
{
    public const string FILE_NAME = "playerInfo.dat";

    public string path { get; } = Path.Combine(folder, FILE_NAME);

    /// <summary>The stored record, or null when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or not a save.</exception>
    public PlayerData? Read()
    {
        if (!File.Exists(path))
            return null;

        using var stream = new MemoryStream(File.ReadAllBytes(path));
        var data = NrbfReader.Read<PlayerData>(stream);
        RecordRepair.FillGaps(data);
        return data;
    }

    public static byte[] Serialise(PlayerData data)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, data);
        return stream.ToArray();
    }

    public void Write(byte[] contents) => SafeFile.Write(path, contents);

    /// <summary>Renames the file to a name that is not taken yet, and returns its new path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
