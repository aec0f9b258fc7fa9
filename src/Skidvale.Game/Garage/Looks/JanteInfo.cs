/*
 * Sets up one wheel of a car for the scene and device it appears in. SetCorrectWheel chooses
 * between two set-ups of the same detail group: ShowDetailUpClose draws the rim near by and
 * wheelLow farther off, while CreateLowLodJantes uses wheelLow at both distances. SetAllColors
 * tints the parts independently of that choice. Combine uses no state of the component and works
 * on whatever transform it is given.
 */
namespace Skidvale.Game.Garage;

/// <summary>One rim on a car: chooses how finely it is drawn, and colours its parts.</summary>
public sealed class JanteInfo : Component
{
    /// <summary>Shares of the view's height.</summary>
    private const float DetailedDownTo = 0.07f;
    private const float SeenDownTo = 0.003f;

    public required MeshRenderer janteMesh;
    public required MeshRenderer wheelLow;
    public required DetailGroup lodGroup;
    public MeshRenderer? plaquetteMesh;
    public MeshRenderer? middleMesh;
    public PlaquettePlaceur? plaquetteEtFrein;

    /// <summary>Shown only in the garage.</summary>
    public SceneObject? myLight;

    private bool lowLodSet;

    public void SetCorrectWheel(bool isPlayer)
    {
        // Without an InterSceneData the scene is null and matches neither name, so the light goes
        // off and plaquetteMesh stays as it is.
        var scene = InterSceneData.instanceOrNull?.currentScene;
        myLight?.Active = scene == SceneNames.Garage;
        if (scene == SceneNames.Game)
            plaquetteMesh?.Owner.Active = false;

        if (!isPlayer || SystemCheck.IsLowEndDevice())
            CreateLowLodJantes();
        else
            ShowDetailUpClose();
    }

    public void ShowDetailUpClose()
    {
        // middleMesh is optional, and a null must not get into the levels.
        Renderer[] detailed = middleMesh is null ? [janteMesh] : [janteMesh, middleMesh];
        lodGroup.Levels = [new(DetailedDownTo, detailed), new(SeenDownTo, wheelLow)];
    }

    public void CreateLowLodJantes()
    {
        if (lowLodSet)
            return;

        lowLodSet = true;
        janteMesh.Owner.Active = false;
        middleMesh?.Owner.Active = false;
        lodGroup.Levels = [new(DetailedDownTo, wheelLow), new(SeenDownTo, wheelLow)];
    }

    /// <summary>Merges the meshes below a transform into one on it, and hides their objects.</summary>
    public static void Combine(Transform root)
    {
        // Each mesh goes to world space and then through this inverse into root's space: a mesh at
        // x = 5 under an unrotated, unscaled root at x = 3 lands at x = 2.
        Matrix4x4.Invert(root.LocalToWorld, out var toRoot);
        var merger = new MeshMerger();
        var sources = root.Owner.GetAllInChildren<MeshRenderer>().ToArray();
        foreach (var source in sources)
        {
            if (source.Mesh is { } mesh)
                merger.Add(mesh, source.Transform.LocalToWorld * toRoot);
            source.Owner.Active = false;
        }

        var target = root.Owner.GetOrAdd<MeshRenderer>();
        // A material already on the target is kept; otherwise the first source lends its own.
        target.Material ??= sources.FirstOrDefault()?.Material;
        target.Mesh = merger.Build(root.Owner.Name);
        // If root has a renderer of its own, the loop may have switched root off too, so it is
        // switched on last.
        root.Owner.Active = true;
    }

    public void CombineJanteAndWheel()
    {
        if (SystemCheck.IsLowEndDevice())
            plaquetteMesh?.Owner.Active = false;
    }

    public void SetAllColors(ColorInfo janteColorInfo, ColorInfo plaquetteColorInfo, ColorInfo middleColorInfo)
    {
        janteMesh.OwnMaterial.Color = HtmlColor.Read(janteColorInfo.htmlCode);
        plaquetteMesh?.OwnMaterial.Color = HtmlColor.Read(plaquetteColorInfo.htmlCode);
        middleMesh?.OwnMaterial.Color = HtmlColor.Read(middleColorInfo.htmlCode);
    }
}
