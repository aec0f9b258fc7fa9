namespace Skidvale.Engine.Content;

/// <summary>
/// What ships with the game, by path: files under the content folder (named without their extension) and things that code
/// registers, such as templates. A missing resource is null. A broken one, or a missing one that is required, gives way to
/// its kind's stand-in if there is one, and otherwise throws a <see cref="ContentException"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(Type Type, string Path), Func<object>> Registered = [];

    // Weak, so that what no scene uses any more can be collected.
    private static readonly Dictionary<(Type Type, string Path), WeakReference> Loaded = [];

    /// <summary>The "content" folder beside the program or, in a working copy, the nearest one above it.</summary>
    public static string Folder { get; set; } = FindFolder();

    public static void Register<T>(string path, Func<T> make) where T : class
    {
        Registered[(typeof(T), path)] = make;
        Loaded.Remove((typeof(T), path));
    }

    /// <summary>Everyone who holds the resource at the same time holds the same one.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (Loaded.GetValueOrDefault(key)?.Target is T shared)
            return shared;

        var resource = Registered.TryGetValue(key, out var make) ? make()
            : FileKind.Of<T>() is { } kind ? ReadOrReplace(path, kind)
            : null;
        if (resource is not null)
            Loaded[key] = new WeakReference(resource);
        return (T?)resource;
    }

    /// <summary>
    /// Reads the files of resources that are about to be loaded side by side, so that the loads find them ready. They stay
    /// loaded while the array that comes back is held. A file that is missing or damaged is left for its load to report.
    /// </summary>
    public static T?[] Preload<T>(IEnumerable<string> paths) where T : class
    {
        var wanted = paths.Distinct().ToArray();
        var held = Array.ConvertAll(wanted, path => Loaded.GetValueOrDefault((typeof(T), path))?.Target as T);
        if (FileKind.Of<T>() is not { } kind)
            return held;

        var unread = Enumerable.Range(0, wanted.Length)
            .Where(i => held[i] is null && !Registered.ContainsKey((typeof(T), wanted[i]))).ToArray();
        Parallel.ForEach(unread, i =>
        {
            try
            {
                held[i] = Read(wanted[i] + kind.Extension, stream => (T)kind.Read(stream, Path.GetFileName(wanted[i])));
            }
            catch (ContentException)
            {
                // Its load reads it again, and says what is wrong with it.
            }
        });
        for (var i = 0; i < wanted.Length; i++)
        {
            if (held[i] is { } resource)
                Loaded[(typeof(T), wanted[i])] = new WeakReference(resource);
        }

        return held;
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? (T)Replace(FileKind.Of<T>(), ContentException.Missing(path + FileKind.Of<T>()?.Extension));

    /// <summary>Everything of the type in the folder and below it, in ordinal order of path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. List<T>(folder).Select(Require<T>)];

    /// <summary>The paths that <see cref="LoadAll"/> would load, without loading them.</summary>
    public static string[] List<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var registered = Registered.Keys
            .Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key.Path);
        var files = FileKind.Of<T>() is { } kind ? ListFiles(folder, kind.Extension) : [];
        return [.. registered.Union(files).Order(StringComparer.Ordinal)];
    }

    /// <summary>The paths, without the extension, of such files in the folder and below it, in ordinal order.</summary>
    public static string[] ListFiles(string folder, string extension) => Locate(folder) is { } full && Directory.Exists(full)
        ? [.. Directory.EnumerateFiles(full, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')[..^extension.Length])
            .Order(StringComparer.Ordinal)]
        : [];

    public static string? LoadText(string path, string extension = ".json") => Read(path + extension, ReadText);

    /// <summary>A fresh record on every call.</summary>
    public static T? LoadJson<T>(string path) where T : class
    {
        Log.Debug($"Reading {path}.json");
        return Read(path + ".json", stream => Json.Read<T>(ReadText(stream)));
    }

    /// <summary>
    /// For a file that ships with the game but that it can do without: null, and reported, when it is missing or damaged.
    /// </summary>
    /// <param name="findFault">What is wrong with a record that reads, or null when nothing is.</param>
    public static T? ExpectJson<T>(string path, Func<T, string?>? findFault = null) where T : class
    {
        try
        {
            var value = LoadJson<T>(path) ?? throw ContentException.Missing($"{path}.json");
            return findFault?.Invoke(value) is { } fault ? throw ContentException.Damaged($"{path}.json", fault) : value;
        }
        catch (ContentException fault)
        {
            ContentFaults.Bypass(fault);
            return null;
        }
    }

    public static T RequireJson<T>(string path) where T : class =>
        LoadJson<T>(path) ?? throw ContentException.Missing($"{path}.json");

    internal static void Reset()
    {
        Registered.Clear();
        Loaded.Clear();
    }

    private static object? ReadOrReplace(string path, FileKind kind)
    {
        try
        {
            return Read(path + kind.Extension, stream => kind.Read(stream, Path.GetFileName(path)));
        }
        catch (ContentException fault)
        {
            return Replace(kind, fault);
        }
    }

    private static object Replace(FileKind? kind, ContentException fault)
    {
        var standIn = kind?.StandIn() ?? throw fault;
        ContentFaults.Bypass(fault);
        return standIn;
    }

    private static string ReadText(Stream stream) => new StreamReader(stream).ReadToEnd();

    private static T? Read<T>(string file, Func<Stream, T> read) where T : class
    {
        if (Locate(file) is not { } full || !File.Exists(full))
            return null;

        try
        {
            using var stream = File.OpenRead(full);
            return read(stream);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw ContentException.Damaged(file, exception.Message, exception);
        }
    }

    /// <summary>Paths can come from a save or a peer, so none may lead out of the content folder.</summary>
    private static string? Locate(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? null : Path.Join(Folder, path);

    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Join(folder.FullName, "content")))
                return Path.Join(folder.FullName, "content");
        }
        return Path.Join(AppContext.BaseDirectory, "content");
    }
}
