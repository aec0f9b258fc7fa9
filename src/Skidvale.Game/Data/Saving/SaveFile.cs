namespace Skidvale.Game.Data;

/// <summary>The save file on disk. Whatever goes wrong, the last good save is never overwritten by a bad one.</summary>
public sealed class SaveFile(string folder)
{
    public const string FILE_NAME = "playerInfo.dat";

    /// <summary>Far more than a player who has done everything keeps, and little enough to hold in memory.</summary>
    public const int LARGEST_SAVE = 64 << 20;

    public string path { get; } = Path.Combine(folder, FILE_NAME);

    /// <summary>The stored record, or null when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or not a save.</exception>
    public PlayerData? Read()
    {
        if (!File.Exists(path))
            return null;

        using var stream = new MemoryStream(ReadBytes());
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

    /// <summary>Only for the game that holds the folder's <see cref="DataFolderLock"/>.</summary>
    public void RemoveLeftovers() => SafeFile.RemoveLeftovers(path);

    /// <summary>Renames the file to a name that is not taken yet, and returns its new path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Reads a regular file of a size that a save can have. A device or a pipe reports no size, so it is never opened: opening
    /// a pipe waits for a writer, and a device can be read for ever.
    /// </summary>
    private byte[] ReadBytes()
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        if (target is not FileInfo { Exists: true, Length: > 0 and <= LARGEST_SAVE } regular)
            throw new InvalidDataException($"{path} is not a file that a save can be.");

        // Should the file have grown since, what is read is bounded all the same.
        using var stream = File.OpenRead(path);
        var bytes = new byte[regular.Length];
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }
}
