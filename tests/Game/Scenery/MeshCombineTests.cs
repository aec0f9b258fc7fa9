/*
 * Checks the ways of merging cube meshes: into their parent, into a new sibling, by grid cell, and
 * in groups that respect a vertex budget. The results are judged by bounds, names and triangle
 * counts, at 12 triangles a cube.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class MeshCombineTests : EngineTest
{
    private readonly Material material = CommonMaterials.Lit(Color.Red);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_parent_shows_its_active_descendants_where_they_were(bool keepGo)
    {
        var parent = new SceneObject("parent") { Transform = { Position = new Vector3(5, 0, 0), Euler = new Vector3(0, 90, 0) } };
        var child = AddCube(parent, Vector3.Forward * 2);
        AddCube(child.Owner, Vector3.Up);
        var hidden = AddCube(parent, Vector3.Down * 9);
        hidden.Owner.Active = false;

        MeshCombine.CombineMeshInsideGo(parent, material, keepGo);
        var merged = parent.Require<MeshRenderer>();
        // The parent's quarter turn sends the child's forward offset along x, to 5 + 2 = 7. The
        // grandchild sits one higher, so y runs from -0.5 to 1.5. The inactive cube at -9 must not
        // stretch the box.
        Approx.Equal(new Vector3(6.5f, -0.5f, -0.5f), merged.Bounds.Min);
        Approx.Equal(new Vector3(7.5f, 1.5f, 0.5f), merged.Bounds.Max);
        Assert.Same(material, merged.Material);
        Assert.Equal((!keepGo, false, true), (child.IsDestroyed, child.IsRunning, hidden.Live?.Enabled));

        MeshCombine.CombineMeshInsideGo(parent, material, keepGo);
        // Kept sources are merged afresh into 24 triangles, without the parent's own earlier mesh
        // being added. Destroyed ones leave nothing to merge.
        Assert.Equal(keepGo ? 24 : 0, merged.Mesh?.TriangleCount);
    }

    [Theory]
    [InlineData(new[] { 40000, 30000, 20000 }, new[] { 1, 2 })]
    [InlineData(new[] { 70000, 10, 65490, 1 }, new[] { 1, 2, 1 })]
    public void Groups_stay_within_the_vertex_budget(int[] vertices, int[] sizes) => Assert.Equal(
        sizes,
        MeshCombine.GetCombineArrays(
            [.. vertices.Select(count => new MeshRenderer { Mesh = new() { Positions = new Vector3[count] } })]));

    [Fact]
    public void Chosen_meshes_merge_into_a_new_sibling()
    {
        var parent = new SceneObject("parent") { Transform = { Position = Vector3.Up } };
        MeshRenderer[] cubes = [AddCube(parent, Vector3.Left), AddCube(parent, Vector3.Right)];
        MeshCombine.CombineMeshes(cubes, material);
        var merged = Assert.Single(parent.GetAllInChildren<MeshRenderer>());
        Assert.Equal(("Combined_mesh", new Vector3(1.5f, 1.5f, 0.5f)), (merged.Owner.Name, merged.Bounds.Max));
    }

    [Fact]
    public void Scattered_objects_merge_cell_by_cell()
    {
        var field = new SceneObject("field");
        // The cell number is x / 10 cut towards zero, so -9 and 9 share cell 0 while 10 falls in
        // cell 1.
        MeshCombine.MergeFromClosest([.. new[] { -9, 10, 9 }.Select(x => AddCube(field, Vector3.Right * x).Owner)], 10, "Ground");
        Assert.Equal(
            [("Ground_x0:z0", 24), ("Ground_x1:z0", 12)],
            Scene.FindAll<MeshRenderer>().Select(cell => (cell.Owner.Name, cell.Mesh?.TriangleCount ?? 0)));
    }

    private static MeshRenderer AddCube(SceneObject parent, Vector3 place) =>
        parent.AddChild("cube", place).Add(new MeshRenderer { Mesh = Primitives.Cube(Vector3.One) });
}
