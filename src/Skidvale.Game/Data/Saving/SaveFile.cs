namespace Skidvale.Game.Data;

/// <summary>The save file on disk. Whatever goes wrong, the last good save is never overwritten by a bad one.</summary>
public sealed class SaveFile(string folder)
{
    public const string FILE_NAME = "playerInfo.dat";

    /// <summary>Far more than a player who has done everything keeps, and little enough to hold in memory.</summary>
    public const int LARGEST_SAVE = 64 << 20;

    public string path { get; } = Path.Combine(folder, FILE_NAME);

    /// <summary>The stored record, or null when there is nothing at its path.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or not a save: a folder, say, or a link to one.</exception>
    public PlayerData? Read()
    {
        if (!Path.Exists(path))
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

    /// <summary>
    /// Replaces the save whole. Where it is a link to a file, that file is replaced instead, so that the link stays and what
    /// it leads to is kept up to date.
    /// </summary>
    public void Write(byte[] contents) => SafeFile.Write(WrittenPath(), contents);

    /// <summary>Only for the game that holds the folder's <see cref="DataFolderLock"/>.</summary>
    public void RemoveLeftovers() => SafeFile.RemoveLeftovers(path);

    /// <summary>Renames what is at the save's path, folder or link, to a name that is not taken yet; returns its new path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));

        // Either renames a link itself, not what it leads to; but only this one takes a folder or a link to one.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The save's own path, or that of the file that it links to.</summary>
    private string WrittenPath() =>
        new FileInfo(path).LinkTarget is not null && SavedFile() is { } target ? target.FullName : path;

    /// <summary>
    /// The regular file, of a size that a save can have, that the path leads to, links followed; null for anything else. A
    /// device or a pipe reports no size.
    /// </summary>
    private FileInfo? SavedFile()
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
        return target is FileInfo { Exists: true, Length: > 0 and <= LARGEST_SAVE } regular ? regular : null;
    }

    /// <summary>
    /// Reads the file that the path leads to. Anything else is never opened: opening a pipe waits for a writer, and a device
    /// can be read for ever.
    /// </summary>
    private byte[] ReadBytes()
    {
        if (SavedFile() is not { } regular)
            throw new InvalidDataException($"{path} is not a file that a save can be.");

        // Should the file have grown since, what is read is bounded all the same.
        using var stream = File.OpenRead(path);
        var bytes = new byte[regular.Length];
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }
}
