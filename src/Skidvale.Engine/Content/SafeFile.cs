namespace Skidvale.Engine.Content;

/// <summary>Writes files so that a crash or a full disk leaves the previous version whole.</summary>
public static class SafeFile
{
    private const string TemporaryExtension = ".tmp";

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault in the game.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a temporary file, flushes it to disk and renames it over the old one. Makes the folder if need be. When that
    /// fails, the temporary file goes too, so a full disk is not left fuller.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var temporary = TemporaryFor(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            RemoveQuietly(temporary);
            throw;
        }
    }

    /// <summary>
    /// The temporary file that this thread writes the file through. Each writer has its own, so that two processes or two
    /// threads writing the same file at once cannot take each other's.
    /// </summary>
    public static string TemporaryFor(string path) =>
        $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporaryExtension}";

    /// <summary>
    /// Removes what writes of the file that were killed left behind. Only for a writer that knows that nobody else is
    /// writing the file.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        if (!Directory.Exists(folder))
            return;

        var name = Path.GetFileName(path);
        foreach (var leftover in Directory.EnumerateFiles(folder, name + ".*" + TemporaryExtension))
            RemoveQuietly(leftover);
        RemoveQuietly(path + TemporaryExtension);
    }

    private static void RemoveQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Warning($"{path} could not be removed: {exception.Message}");
        }
    }
}
