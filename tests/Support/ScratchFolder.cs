namespace Skidvale.Tests.Support;

/// <summary>An empty folder for the length of a test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skidvale-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
