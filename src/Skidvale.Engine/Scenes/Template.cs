namespace Skidvale.Engine.Scenes;

/// <summary>
/// A recipe for an object with its children and components. None of them is created until the recipe has finished.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that belongs to no scene and is never activated, to read the template's values from.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field is null)
            {
                var shelf = new SceneObject("Prototypes") { Active = false };
                shelf.Transform.Detach();
                field = Instantiate(shelf.Transform);
            }
            return field;
        }
    }

    /// <summary>The same recipe, with more done to each copy.</summary>
    public Template With(Action<SceneObject> more) => new(name, build + more);

    /// <summary>Makes a copy at the template's own pose, taken as local to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, null);

    /// <summary>Makes a copy that stands at a pose in the world before its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, (position, rotation));

    private SceneObject Instantiate(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var copy = new SceneObject(name, parent);
        var waitsForScene = copy.IsHeld;
        copy.IsHeld = true;
        copy.RefreshActivity();
        build(copy);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);
        copy.IsHeld = waitsForScene;
        copy.RefreshActivity();
        return copy;
    }
}
