namespace Skidvale.Engine.Rendering;

/// <summary>One named part of a <see cref="Model"/>, placed in its parent's space.</summary>
public sealed class ModelNode
{
    public required string Name { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Shared by everything that shows the model: copy it before changing it.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The name of each sub-mesh's material.</summary>
    public IReadOnlyList<string> MaterialNames { get; init; } = [];

    public IReadOnlyList<ModelNode> Children { get; init; } = [];

    /// <summary>Makes an object for this node and each one below it, with a renderer wherever there is a mesh.</summary>
    public SceneObject AddTo(SceneObject parent, Func<string, Material> materialNamed)
    {
        var part = parent.AddChild(Name);
        part.Layer = parent.Layer;
        part.Transform.LocalPosition = Position;
        part.Transform.LocalRotation = Rotation;
        part.Transform.LocalScale = Scale;
        if (Mesh is not null)
            part.Add(new MeshRenderer { Mesh = Mesh, Materials = [.. MaterialNames.Select(materialNamed)] });

        foreach (var child in Children)
            child.AddTo(part, materialNamed);

        return part;
    }
}
