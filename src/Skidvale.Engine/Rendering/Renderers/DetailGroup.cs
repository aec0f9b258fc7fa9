namespace Skidvale.Engine.Rendering;

/// <summary>
/// Shows one of several sets of renderers by how large the object looks, and none when it is smaller than the last.
/// </summary>
public sealed class DetailGroup : Component
{
    private DetailLevel[] levels = [];
    private Bounds? localBox;

    /// <summary>The most detailed first.</summary>
    public IReadOnlyList<DetailLevel> Levels
    {
        get => levels;
        set
        {
            foreach (var renderer in levels.SelectMany(level => level.Renderers))
                (renderer.DetailGroup, renderer.DetailLevels) = (null, 0);

            levels = [.. value];
            for (var i = 0; i < levels.Length; i++)
            {
                foreach (var renderer in levels[i].Renderers)
                    (renderer.DetailGroup, renderer.DetailLevels) = (this, renderer.DetailLevels | 1 << i);
            }

            RecalculateBounds();
        }
    }

    /// <summary>The size that it is judged by, in metres. Unless set, the longest side of its renderers' box.</summary>
    public float? Size { get; set; }

    /// <summary>Call when the renderers' meshes or places have changed.</summary>
    public void RecalculateBounds() => localBox = null;

    /// <summary>The index of the level that a camera shows; the number of levels when it shows none.</summary>
    public int LevelFor(Camera camera) => LevelFor(camera.View);

    internal int LevelFor(in View view)
    {
        var box = localBox ??= Measure();
        var placement = Transform.LocalToWorld;
        var size = box.Size * new Vector3(placement.X.Length(), placement.Y.Length(), placement.Z.Length());
        var longest = Size ?? Math.Max(size.X, Math.Max(size.Y, size.Z));
        var height = view.ScreenHeightOf(Vector3.Transform(box.Centre, placement), longest);
        var level = 0;
        while (level < levels.Length && height < levels[level].ScreenHeight)
            level++;

        return level;
    }

    protected override void OnDestroy() => Levels = [];

    // Most groups are first seen while racing, so this allocates nothing.
    private Bounds Measure()
    {
        var toLocal = Transform.WorldToLocal;
        Bounds? measured = null;
        foreach (var level in levels)
        {
            foreach (var renderer in level.Renderers)
            {
                if (renderer.Live?.DrawnMesh is { } mesh)
                {
                    var box = mesh.Bounds.Transformed(renderer.Placement * toLocal);
                    measured = measured?.Including(box) ?? box;
                }
            }
        }

        return measured ?? default;
    }
}
