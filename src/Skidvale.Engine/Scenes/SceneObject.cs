namespace Skidvale.Engine.Scenes;

/// <summary>A named thing in a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : IDestructible
{
    private readonly List<Component> components = [];
    private bool dying;

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        ActiveInScene = parent?.Owner.ActiveInScene ?? !Scene.HoldBack(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.ReportLayerChange();
        }
    }

    /// <summary>The object's own switch. It takes part in the scene only while its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>The first interface rectangle among the components, which laying out asks of each object every frame.</summary>
    internal UiRect? Rect { get; private set; }

    /// <summary>Still being built, or a prototype: not to be woken yet, whatever its switch says.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Makes an empty child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Layer = Layer, Transform = { LocalPosition = localPosition } };

    /// <summary>Attaches the component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        if (component is UiRect rect)
            Rect ??= rect;
        component.Attach(this);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object, active or not, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Owner.Active)
                found = children[i].Owner.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first object of that name at or below this one, active or not.</summary>
    public SceneObject? FindInChildren(string name) => Tree(includeInactive: true).FirstOrDefault(found => found.Name == name);

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false) => Transform.Children
        .Where(child => includeInactive || child.Owner.Active)
        .SelectMany(child => child.Owner.Tree(includeInactive))
        .Prepend(this);

    /// <summary>Lets the object and its children outlive scene changes. It becomes a root.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        Transform.SetParent(null);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    public void Destroy(float afterSeconds) => Add(new Lifetime(afterSeconds));

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        Transform.Detach();
        Dismantle();
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component == Rect)
            Rect = Get<UiRect>();
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    internal void RefreshActivity()
    {
        var affected = Scheduler.BorrowList();
        SpreadActivity(affected);
        Scheduler.Refresh(affected);
    }

    /// <summary>Settles the flags of the whole branch before any component hears of the change.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var active = Active && !IsHeld && !dying && (Transform.Parent?.Owner.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity(affected);
    }

    private void Dismantle()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in Transform.Children.ToArray())
            child.Owner.Dismantle();
        IsDestroyed = true;
    }

    private sealed class Lifetime(float seconds) : Component
    {
        private readonly float end = Time.Now + seconds;

        protected override void OnFrame()
        {
            if (Time.Now >= end)
                Owner.Destroy();
        }
    }
}
