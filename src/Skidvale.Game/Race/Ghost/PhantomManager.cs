/*
 * Replays recorded positions and rotations on a car's object. InitMe strips the car to the parts
 * to keep, adds simple wheels, merges the result into one mesh and leaves it invisible; until then
 * OnFrame does nothing. Once the race has started, each frame places the car between two samples
 * and moves the minimap marker with it, until the last sample is reached. Opacity follows the
 * distance to the player throughout.
 */
namespace Skidvale.Game.Race;

/// <summary>
/// Turns its car into the ghost of the level's best run, and drives it along that run in step with the race clock.
/// </summary>
public sealed class PhantomManager : Component
{
    public const string MaterialPath = "Materials/Ghost";

    /// <summary>Nearer to the player than this, in metres, the ghost fades, so that it never hides the road.</summary>
    private const float minDistance = 80;

    private const float MarkerHeight = 800;

    /// <summary>The parts of the car that the ghost is made of.</summary>
    public required SceneObject[] keepEnable;

    /// <summary>Are replaced by simple ones.</summary>
    public required SceneObject[] wheels;

    private List<PhantomTime> samples = [];
    private Transform? playerTransform;
    private MeshRenderer? meshRenderer;
    private Color color;
    private int currentIndex = -1;

    private static SceneObject indicator => PrefabConteneur.instance.minimapGreen;

    public void InitMe(Transform player)
    {
        playerTransform = player;
        samples = LevelManager.instance.selectedLevelData.phantomTimeData?.phantomTimes ?? [];
        indicator.Active = true;
        PlaceIndicator(player);

        // Must precede the wheels, which would otherwise be switched off too; the wheels must
        // precede the merge to become part of the mesh.
        DisableOtherGo();
        var simpleWheel = Resources.Require<Template>(RimTemplates.LowRim);
        foreach (var hub in wheels.Select(wheel => wheel.Transform))
        {
            var facing = Quaternion.FromEuler(0, Transform.PointToLocal(hub.Position).X > 0 ? 180 : 0, 0);
            simpleWheel.Instantiate(hub.Position, hub.Rotation * facing, Transform).Transform.LocalScale = hub.Scale;
        }

        MeshCombine.CombineMeshInsideGo(Owner, Resources.Require<Material>(MaterialPath), keepGo: false);

        meshRenderer = Require<MeshRenderer>();
        // Kept as the base: SetOpacity scales this alpha rather than the current one, so fading
        // does not build up from frame to frame.
        color = meshRenderer.OwnMaterial.Color;
        meshRenderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (meshRenderer is null || playerTransform is null)
            return;

        // With no samples this compares -1 < -1, so the ghost is never driven and stays invisible.
        // It also keeps currentIndex + 1 a valid index inside Drive.
        if (GlobalTimeManager.instance.started && currentIndex < samples.Count - 1)
            Drive(meshRenderer, GlobalTimeManager.instance.getRaceTime());

        SetOpacity(meshRenderer, Vector3.Distance(Transform.Position, playerTransform.Position));
    }

    private void SetOpacity(MeshRenderer renderer, float distance) =>
        renderer.OwnMaterial.Color = color.WithAlpha(color.A * Scalar.Clamp01(distance / minDistance));

    private static void PlaceIndicator(Transform car) =>
        indicator.Transform.SetPose(car.Position.WithY(MarkerHeight), Quaternion.FromEuler(0, car.Euler.Y, 0));

    private void DisableOtherGo()
    {
        foreach (var part in Owner.Tree(includeInactive: true).Skip(1).ToList())
            part.Active = false;

        foreach (var part in keepEnable)
        {
            // Moved directly under the car, because a part left beneath a deactivated parent would
            // stay hidden.
            part.Transform.SetParent(Transform);
            part.Active = true;
        }
    }

    private void Drive(MeshRenderer renderer, float raceTime)
    {
        // Moves on by at most one sample a call. With samples at 1, 1.5 and 2 seconds and index 0,
        // a race time of 1.6 steps to index 1 and gives a share of 0.2.
        if (currentIndex < 0 || raceTime > samples[currentIndex + 1].time)
            currentIndex++;

        var (from, to) = (samples[currentIndex], samples[Math.Min(currentIndex + 1, samples.Count - 1)]);
        var share = Scalar.InverseLerp(from.time, to.time, raceTime);
        renderer.Enabled = !from.hidden && !to.hidden;
        Transform.SetPose(
            from.position.GetVector3().LerpTo(to.position.GetVector3(), share),
            Quaternion.Lerp(
                Quaternion.FromEuler(from.rotation.GetVector3()), Quaternion.FromEuler(to.rotation.GetVector3()), share));
        PlaceIndicator(Transform);
    }
}
