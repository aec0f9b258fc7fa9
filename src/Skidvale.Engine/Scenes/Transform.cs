namespace Skidvale.Engine.Scenes;

/// <summary>Where an object is, and its place in the tree of objects.</summary>
public sealed class Transform : IDestructible
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    /// <summary>Raised when this or an ancestor moves, and not again until the world pose has been read.</summary>
    public event Action? Changed;

    public SceneObject Owner { get; }
    public bool IsDestroyed => Owner.IsDestroyed;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In drawing order. Walk it by index in per-frame code: its enumerator allocates.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Scalar.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, Quaternion.Normalize(value)); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEuler { get => LocalRotation.Euler; set => LocalRotation = Quaternion.FromEuler(value); }

    public Vector3 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }
    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Quaternion.FromEuler(value); }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scale in the world; only approximate under a parent that is both turned and unevenly scaled.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    private List<Transform> Siblings => Parent?.children ?? Scene.RootList;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public void SetPose(Vector3 position, Quaternion facing)
    {
        Position = position;
        Rotation = facing;
    }

    /// <summary>Faces the point, upright; does nothing when already there.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.Near(Position))
            Rotation = Quaternion.Looking(point - Position);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.FromEuler(x, y, z);

    /// <summary>
    /// Becomes the last child of the parent, or a root. Without <paramref name="keepWorldPose"/> the local values stay.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot be put inside itself.");

        var (position, facing, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, facing);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }
        Owner.RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The child at a path such as "body/wing", active or not.</summary>
    public Transform? Find(string path)
    {
        var steps = path.Split('/', 2);
        var child = children.Find(candidate => candidate.Owner.Name == steps[0]);
        return steps.Length == 1 ? child : child?.Find(steps[1]);
    }

    internal void Detach()
    {
        // The newest objects are the likeliest to move or go.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
        Changed?.Invoke();
    }

    private void Refresh()
    {
        if (!stale)
            return;

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        stale = false;
    }
}
