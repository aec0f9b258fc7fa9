namespace Skidvale.Game.Scenery;

/// <summary>Keeps each car's shadow on only while it is near the camera.</summary>
public sealed class ShadowActivator : SceneSingleton<ShadowActivator>
{
    private const int FramesBetweenChecks = 3;

    /// <summary>A squared distance.</summary>
    public float activationDistance = 750f;

    private readonly List<Transform> transforms = [];
    private bool replaying;
    private int compteur;

    public void AddTransform(Transform transform) => transforms.Add(transform);

    /// <summary>A replay's cameras stand far off, so every shadow stays on from now.</summary>
    public void ChangeDistanceForReplay()
    {
        replaying = true;
        foreach (var transform in transforms)
            transform.Live?.Owner.Active = true;
    }

    protected override void OnFrame()
    {
        if (replaying || transforms.Count == 0 || ++compteur < FramesBetweenChecks || Camera.Main is not { } camera)
            return;

        compteur = 0;
        foreach (var transform in transforms)
        {
            var distance = Vector3.DistanceSquared(transform.Position, camera.Transform.Position);
            if (distance != activationDistance)
                transform.Live?.Owner.Active = distance < activationDistance;
        }
    }
}
