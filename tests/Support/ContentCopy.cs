namespace Skidvale.Tests.Support;

/// <summary>
/// The shipped content, linked file by file into a scratch folder that the game reads in its place, for a test to harm.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    private readonly string shipped = Resources.Folder;
    private readonly ScratchFolder folder = new();

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(shipped, file);
            Names.Add(name);
            var link = new FileInfo(PathOf(name));
            link.Directory?.Create();
            link.CreateAsSymbolicLink(file);
        }

        Resources.Folder = folder.Path;
    }

    /// <summary>Every file's path under the content folder.</summary>
    public List<string> Names { get; } = [];

    public string PathOf(string name) => Path.Join(folder.Path, name);

    /// <summary>Puts the text in the file's place or, when there is none, leaves it out. The shipped file is kept.</summary>
    public void Replace(string name, string? text)
    {
        File.Delete(PathOf(name));
        if (text is not null)
            File.WriteAllText(PathOf(name), text);
    }

    /// <summary>Keeps only the first bytes of the file.</summary>
    public void CutShort(string name, int length)
    {
        var start = File.ReadAllBytes(PathOf(name))[..length];
        File.Delete(PathOf(name));
        File.WriteAllBytes(PathOf(name), start);
    }

    /// <summary>The game reads the shipped content again. A test may end the copy early.</summary>
    public void Dispose()
    {
        Resources.Folder = shipped;
        if (Directory.Exists(folder.Path))
            folder.Dispose();
    }
}
