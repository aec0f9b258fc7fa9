namespace Skidvale.Engine.Scenes;

/// <summary>The objects that exist now, and the change from one registered scene to the next.</summary>
public static class Scene
{
    internal static readonly List<Transform> RootList = [];

    private static readonly List<(string Name, Action Build)> Catalog = [];
    private static List<SceneObject>? underConstruction;
    private static SceneLoad? pending;

    /// <summary>Raised once the old scene's objects are gone, before the new scene is built.</summary>
    public static event Action? Unloaded;

    /// <summary>Raised with the scene's name once its components have been created, before their first frame.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    /// <summary>The active scene's place in the order of registration.</summary>
    public static int ActiveIndex => IndexOf(ActiveName);

    public static bool IsLoading => pending is not null;
    public static IReadOnlyList<Transform> Roots => RootList;

    public static void Register(string name, Action build) => Catalog.Add((name, build));

    /// <summary>−1 for an unknown name.</summary>
    public static int IndexOf(string name) => Catalog.FindIndex(scene => scene.Name == name);

    /// <summary>Replaces every object that is not kept, at the start of the next frame.</summary>
    public static void Load(string name) => LoadInBackground(name).Progress += SceneLoad.Ready;

    public static void Load(int index) => Load(Catalog[index].Name);

    /// <summary>
    /// Like <see cref="Load(string)"/>, but reports its progress and can be held back. The latest request wins.
    /// </summary>
    public static SceneLoad LoadInBackground(string name)
    {
        if (IndexOf(name) < 0)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return new SceneLoad(name) { Progress = 1f };
        }

        pending?.Progress = 1f;
        return pending = new SceneLoad(name);
    }

    /// <summary>
    /// Runs the builder, and only then creates the components of the root objects that it made, in their order.
    /// </summary>
    public static void Build(Action build)
    {
        var outer = underConstruction;
        var made = underConstruction = [];
        try
        {
            build();
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{ActiveName}\" could not be built.", exception);
        }

        underConstruction = outer;
        var affected = Scheduler.BorrowList();
        foreach (var root in made)
        {
            root.IsHeld = false;
            root.SpreadActivity(affected);
        }
        Scheduler.Refresh(affected);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Owner.Active) && root.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static T Require<T>(bool includeInactive = false) where T : class =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"The scene \"{ActiveName}\" has no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.Owner.Active)
                root.Owner.Collect(found, includeInactive);
        }
        return found;
    }

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Owner.Active).SelectMany(root => root.Owner.Tree(includeInactive));

    /// <summary>Keeps a new root object asleep if a scene is being built.</summary>
    internal static bool HoldBack(SceneObject root)
    {
        underConstruction?.Add(root);
        return root.IsHeld = underConstruction is not null;
    }

    internal static void AdvanceLoad()
    {
        if (pending is not { } load)
            return;

        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.MayActivate)
        {
            pending = null;
            DestroyRoots(evenKept: false);
            Unloaded?.Invoke();
            ActiveName = load.Name;
            Build(Catalog[ActiveIndex].Build);
            load.Progress = 1f;
            Loaded?.Invoke(load.Name);
        }
    }

    internal static void Reset()
    {
        DestroyRoots(evenKept: false);
        DestroyRoots(evenKept: true);
        Unloaded?.Invoke();
        Catalog.Clear();
        pending = null;
        ActiveName = "";
    }

    private static void DestroyRoots(bool evenKept)
    {
        // Newest first, so that the managers a scene starts with outlast what uses them.
        while (RootList.FindLast(root => evenKept || !root.Owner.IsKept) is { } last)
        {
            last.Owner.DestroyNow();
            last.Detach();
        }
    }
}
