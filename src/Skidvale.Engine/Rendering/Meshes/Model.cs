namespace Skidvale.Engine.Rendering;

/// <summary>A tree of named meshes, read from a binary glTF file.</summary>
public sealed class Model(IReadOnlyList<ModelNode> roots) : IFileResource<Model>
{
    public static string Extension => ".glb";

    public IReadOnlyList<ModelNode> Roots => roots;

    /// <summary>Every node, parents before their children.</summary>
    public IEnumerable<ModelNode> Nodes => roots.SelectMany(WithDescendants);

    public static Model Read(Stream stream, string name) => new(GltfReader.Read(stream));

    public ModelNode? Find(string name) => Nodes.FirstOrDefault(node => node.Name == name);

    public Mesh MeshOf(string nodeName) =>
        Find(nodeName)?.Mesh ?? throw new KeyNotFoundException($"The model has no mesh named \"{nodeName}\".");

    /// <summary>Builds the whole tree below <paramref name="parent"/>, on its layer.</summary>
    public void AddTo(SceneObject parent, Func<string, Material> materialNamed)
    {
        foreach (var root in roots)
            root.AddTo(parent, materialNamed);
    }

    private static IEnumerable<ModelNode> WithDescendants(ModelNode node) =>
        node.Children.SelectMany(WithDescendants).Prepend(node);
}
