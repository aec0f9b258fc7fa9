/*
 * Sets out samples for the scenery tools and a panel whose buttons run the tools on them. Build
 * places the samples first, and the callbacks capture them, so repeated presses act on the same
 * crates, modules, tree and rock. Some tools are called directly, such as JoinInfo and the texture
 * packer; others are components that begin their work once added to an object. The samples are
 * shaped to suit the tools: crates with separate textures, and modules with matching edge points.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The tools for making scenery: atlases, billboards, welding, trial planting and laying out a block.</summary>
public sealed class MeshToolsWorkshop : IWorkshopScene
{
    private static readonly Color[] CrateColors = [Color.Red, Color.Yellow, Color.Blue];

    public string Name => "mesh-tools";

    public string Description => "Atlas combining, the billboard camera and the welding tool";

    public void Build()
    {
        SceneryYard.Build(new Vector3(-3, 6, -13), new Vector3(-3, 1, 2));
        var fir = SceneryYard.Alpine(SceneryCategory.Tree, "fir_young");
        var model = fir.Instantiate(new Vector3(6, 0, 3), Quaternion.Identity);
        // TakeBillboard copies this layer to its camera, which keeps the ground and the crates out
        // of the picture.
        model.Layer = Layers.Tree;
        var first = AddModule(new Vector3(-4, 0.5f, -3), 0);
        // Turned and set apart from the first: that one's front edge is at z = -2, and this one's
        // back edge is centred near -1.3, so there is a gap to weld.
        var second = AddModule(new Vector3(-3.4f, 0.5f, -0.4f), 25);
        var merged = AddCrates("Crates to merge", -4);
        var packed = AddCrates("Crates to pack", 0);
        var item = SceneryYard.Alpine(SceneryCategory.Rock, "rock_round").Instantiate(new Vector3(3, 0, 7), Quaternion.Identity);
        item.Add(new RoadItemOld { itemType = RoadItemOld.ItemType.ROCK });

        var panel = WorkshopPanel.Add("Mesh tools");
        panel.AddAction("Merge crates", () => Merge(merged));
        panel.AddAction("Pack crates", () => Pack(packed));
        panel.AddAction("Take a billboard", () => TakeBillboard(model));
        panel.AddAction("Weld modules", () => second.JoinToPrevious(first));
        // Closes the same gap from the other end: here the first module's front edge moves to the
        // second's back edge.
        panel.AddAction("Weld on the right", () => first.JoinToPrevious(second, SpawnManager.Side.RIGHT));
        panel.AddAction("Plant trees", () => Plant(fir));
        // The area RoadItemOld keeps to has no height, so the rise of 1 is undone on the rock's
        // next frame and only the sideways push can remain.
        panel.AddAction("Push the rock", () => item.Transform.Position += new Vector3(-2, 1, 0));
        panel.AddAction("Log a sample block", () => new SceneObject("RoadModels").Add(new RoadModels()));
    }

    private static SceneObject AddCrates(string name, float z)
    {
        var crates = new SceneObject(name);
        foreach (var (i, color) in CrateColors.Index())
        {
            // Each crate gets a texture of its own, named after its colour, so there are several
            // to combine.
            var texture = new Texture(16, 16) { Name = color.ToHex() };
            texture.Pixels.Fill(color);
            crates.AddChild("Crate", new Vector3(1.5f * i, 0.5f, z))
                .Add(new MeshRenderer
                {
                    Mesh = Primitives.Cube(Vector3.One),
                    Material = CommonMaterials.Lit(Color.White, texture),
                });
        }

        return crates;
    }

    private static void Merge(SceneObject crates)
    {
        // A second press finds the component and adds no other.
        if (crates.Get<CombineMeshesAndTexures>() is null)
            crates.Add(new CombineMeshesAndTexures { material = CommonMaterials.Lit(Color.White), multiTextures = true });
    }

    private static void Pack(SceneObject crates)
    {
        // The atlas is made while the crates still have their own textures; only then do they all
        // change to the one material.
        var material = CommonMaterials.Lit(Color.White, MyTexturePacker.PackTextures(crates.Transform, 512));
        crates.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material = material);
    }

    private static void TakeBillboard(SceneObject model)
    {
        var studio = new SceneObject("Billboard camera");
        // Disabled because BillboardCreator renders its one picture itself, on its first frame.
        var camera = studio.Add(new Camera { Layers = model.Layer, Enabled = false });
        studio.Add(new BillboardCreator { objectToRender = model.Require<MeshRenderer>(), cam = camera });
    }

    private static JoinInfo AddModule(Vector3 position, float yaw)
    {
        var mesh = Primitives.Cube(new Vector3(0.5f, 1, 2));
        // Rounding to quarters makes the coordinates exact, which the comparison of Z with 1 and
        // -1 below relies on.
        mesh.Positions = Array.ConvertAll(mesh.Positions, corner => Vector3.Round(corner * 4) / 4);
        // Finds the vertex indexes of one end face. Distinct drops repeated corners, and sorting
        // by X and then Y gives both ends the same order, so front point i matches back point i:
        // (-0.25, -0.5), (-0.25, 0.5), (0.25, -0.5), (0.25, 0.5).
        int[] Corners(float z) =>
        [
            .. mesh.Positions.Where(corner => corner.Z == z).Distinct().OrderBy(corner => (corner.X, corner.Y))
                .Select(corner => Array.IndexOf(mesh.Positions, corner)),
        ];
        var module = Outdoors.AddShape("Module", mesh, CommonMaterials.Lit(Color.White), position);
        module.Transform.Euler = new Vector3(0, yaw, 0);
        module.Add(new MeshCollider { Mesh = mesh });
        // No previous module is set, so the welding waits for a button and is not done on the
        // first frame.
        return module.Add(new JoinInfo
        {
            module = module.Require<MeshRenderer>(),
            frontPoints = Corners(1),
            backPoints = Corners(-1),
        });
    }

    private static void Plant(Template tree)
    {
        var grove = new SceneObject("Grove");
        // The query creates a child each time it is enumerated, so it must be read only once, as
        // the spread below does. The points are at x = -10, -6, -2, 2 and 6.
        var points = Enumerable.Range(0, 5).Select(i => grove.AddChild("Point", new Vector3(4 * i - 10, 0, 14)).Transform);
        grove.Add(new SpawnTreesTest { prefab = tree, pos = [.. points] });
    }
}
