/*
 * Makes every wheel model found under ModelFolder available as a resource under Folder, plus one
 * simple wheel at LowRim. Register must run before those paths are asked for. It stores only
 * callbacks; Build later puts a rim's four meshes together through Part, which looks each one up
 * by name in the model file.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// A template for each rim model, and the plain wheel of the ghost. They are left wheels: the face looks along -x.
/// </summary>
public static class RimTemplates
{
    public const string Folder = "Wheels/variants";
    public const string ModelFolder = "Wheels/models";
    public const string IconFolder = "Wheels/icons";
    public const string LowRim = "Wheels/wheel_low";

    public static void Register()
    {
        // Cuts the folder and its slash off the path: "Wheels/models/abc" loses 14 characters and
        // leaves "abc".
        var ids = Array.ConvertAll(Resources.List<Model>(ModelFolder), path => path[(ModelFolder.Length + 1)..]);
        foreach (var id in ids)
            Resources.Register($"{Folder}/{id}", () => new Template(id, rim => Build(rim, id)));

        // Borrows the mesh of the first model listed. ids[0] is read when the callback runs, so an
        // empty folder fails there and not here.
        Resources.Register(LowRim, () => new Template("wheel_low", rim => Part(rim, ids[0], "wheel_low")));
    }

    public static JanteInfo Build(SceneObject rim, string id)
    {
        var info = rim.Add(new JanteInfo
        {
            janteMesh = Part(rim, id, "wheel"),
            middleMesh = Part(rim, id, "middle"),
            plaquetteMesh = Part(rim, id, "brake"),
            wheelLow = Part(rim, id, "wheel_low"),
            lodGroup = rim.Add(new DetailGroup()),
        });
        info.ShowDetailUpClose();
        return info;
    }

    private static MeshRenderer Part(SceneObject rim, string id, string name)
    {
        var mesh = Resources.Require<Model>($"{ModelFolder}/{id}").MeshOf(name);
        return rim.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = CarMaterials.Trim });
    }
}
