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
    /// False where no lock could be made, as in a folder that cannot be written or where the lock's name is taken by a
    /// folder. Another game could then be playing on the same save.
    /// </summary>
    public bool IsHeld => held is not null;

    /// <summary>The lock, or null when another game holds it; where no lock can be made, a lock that holds nothing.</summary>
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
            Log.Warning($"{path} cannot be made, so nothing is saved, lest two games write one save: {fault.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
