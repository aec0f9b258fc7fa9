namespace Skidvale.Tools.Workshop;

/// <summary>Shows a cube of 1 m at every point of four lists, each in its own colour.</summary>
public sealed class DebugPoints : Component
{
    public readonly List<Vector3> v_red = [];
    public readonly List<Vector3> v_blue = [];
    public readonly List<Vector3> v_green = [];
    public readonly List<Vector3> v_cyan = [];

    /// <summary>Call it once the lists have changed.</summary>
    public void Show()
    {
        foreach (var child in Transform.Children.ToArray())
            child.Owner.DestroyNow();

        var cube = Primitives.Cube(Vector3.One);
        (List<Vector3>, Color)[] lists = [(v_red, Color.Red), (v_blue, Color.Blue), (v_green, Color.Green), (v_cyan, Color.Cyan)];
        foreach (var (points, colour) in lists)
        {
            var material = CommonMaterials.Unlit(colour);
            points.ForEach(point => Owner.AddChild("Point", point).Add(new MeshRenderer { Mesh = cube, Material = material }));
        }
    }
}
