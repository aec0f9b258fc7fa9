namespace Skidvale.Game.Vehicles;

/// <summary>The four hubs of a car and the rims that are on them. In each pair the front comes first.</summary>
public sealed class RimMounts(SceneObject[] leftJantes, SceneObject[] rightJantes)
{
    private const string Variants = RimTemplates.Folder + "/";
    private const string FallbackRim = "Wheel_01";

    private SceneObject[] mounted = [];

    public SceneObject[] left => leftJantes;

    public SceneObject[] right => rightJantes;

    /// <summary>Mounts a rim from the catalogue; an identifier that names none gives the first.</summary>
    public void MountVariant(string? janteId, bool isPlayer)
    {
        Mount(Resources.Load<Template>(Variants + janteId) ?? Resources.Require<Template>(Variants + FallbackRim));
        Array.ForEach(mounted, rim => rim.Require<JanteInfo>().SetCorrectWheel(isPlayer));
    }

    /// <summary>Hides whatever the hubs show and puts a copy of the template on each, facing outwards.</summary>
    public void Mount(Template rim)
    {
        foreach (var renderer in left.Concat(right).SelectMany(hub => hub.GetAllInChildren<MeshRenderer>()))
            renderer.Enabled = false;

        Seat([.. left.Concat(right).Select(hub => rim.Instantiate(hub.Transform))]);
    }

    /// <summary>Puts four rims on the hubs and shows them: the left pair, then the right.</summary>
    public void Seat(SceneObject[] rims)
    {
        mounted = rims;
        foreach (var (rim, hub) in rims.Zip(left.Concat(right)))
        {
            rim.Transform.SetParent(hub.Transform, keepWorldPose: false);
            rim.Transform.LocalPosition = Vector3.Zero;
            rim.Transform.LocalEuler = new Vector3(0, left.Contains(hub) ? 0 : 180, 0);
            rim.Active = true;
        }
    }

    public void Show(bool show) => Array.ForEach(mounted, rim => rim.Active = show);

    public void Simplify() => Array.ForEach(mounted, rim => rim.Get<JanteInfo>()?.CreateLowLodJantes());
}
