namespace Skidvale.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;
    private int slot = -1;

    /// <summary>One for each sub-mesh, shared with whoever else uses them. Extra ones draw the last sub-mesh again.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material, shared with whoever else uses it.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>
    /// The first material as a private copy, made on first use, so that changing it changes only this renderer.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            var shared = Material ?? throw new InvalidOperationException($"The renderer of \"{Owner.Name}\" has no material.");
            if (ownMaterial != shared)
                Material = ownMaterial = shared.Copy();

            return ownMaterial;
        }
    }

    /// <summary>Metres from the camera beyond which it is not drawn. A large mesh drops out piece by piece.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// When set, the runs of the indices that are drawn in place of the whole mesh, each with its box in the renderer's own space,
    /// and a camera draws those that it sees. For a mesh of one sub-mesh whose shader places the vertices, and leaves some runs
    /// empty where its owner can tell.
    /// </summary>
    public List<(IndexRange Range, Bounds Box)>? Runs { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => DrawnMesh?.Bounds.Transformed(Placement) ?? Bounds.Around(Transform.Position, Vector3.Zero);

    internal DetailGroup? DetailGroup { get; set; }

    /// <summary>A bit for each level of <see cref="DetailGroup"/> that shows it.</summary>
    internal int DetailLevels { get; set; }

    internal abstract Mesh? DrawnMesh { get; }

    internal virtual Matrix4x4 Placement => Transform.LocalToWorld;

    protected override void OnEnable()
    {
        slot = RenderWorld.Renderers.Count;
        RenderWorld.Renderers.Add(this);
    }

    // A stage has thousands of renderers, so the last one takes the free place instead of all moving up.
    protected override void OnDisable()
    {
        var all = RenderWorld.Renderers;
        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
