namespace Skidvale.Game.Scenes;

/// <summary>A template for each rim model, and the plain wheel of the ghost. They are left wheels: the face looks along -x.</summary>
public static class RimTemplates
{
    public const string Folder = "Wheels/variants";
    public const string ModelFolder = "Wheels/models";
    public const string IconFolder = "Wheels/icons";

    public static void Register()
    {
        var models = Resources.List<Model>(ModelFolder);
        foreach (var path in models)
        {
            var id = Path.GetFileName(path);
            Resources.Register($"{Folder}/{id}", () => new Template(id, rim => Build(rim, Resources.Require<Model>(path))));
        }

        Resources.Register(
            "Wheels/wheel_low", () => new Template("wheel_low", rim => Part(rim, Resources.Require<Model>(models[0]), "wheel_low")));
    }

    private static void Build(SceneObject rim, Model model)
    {
        var calliper = Part(rim, model, "brake");
        var info = rim.Add(new JanteInfo
        {
            janteMesh = Part(rim, model, "wheel"),
            middleMesh = Part(rim, model, "middle"),
            plaquetteMesh = calliper,
            wheelLow = Part(rim, model, "wheel_low"),
            plaquetteEtFrein = calliper.Owner.Add(new PlaquettePlaceur { Enabled = false }),
            lodGroup = rim.Add(new DetailGroup()),
        });
        info.ShowDetailUpClose();
    }

    private static MeshRenderer Part(SceneObject rim, Model model, string name) =>
        rim.AddChild(name).Add(new MeshRenderer { Mesh = model.MeshOf(name), Material = CarMaterials.Trim });
}
