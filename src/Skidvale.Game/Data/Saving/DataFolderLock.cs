namespace Skidvale.Game.Data;

/// <summary>
/// Keeps a second game off the data folder while this one runs, so that two games never write one save. The system lets go
/// of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "playerInfo.lock";

    /// <summary>
    /// What the system answers when another process holds the lock: EWOULDBLOCK on Linux and on macOS, a sharing or lock
    /// violation on Windows.
    /// </summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// The lock, or null when another game holds it. Where no lock can be made, as on a read-only disk, a lock that holds
    /// nothing: nothing can be written there either, and the saves say so.
    /// </summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult))
        {
            Log.Warning($"Another game is using {folder}.");
            return null;
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            Log.Warning($"{path} cannot be made, so another game could write the same save: {fault.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
