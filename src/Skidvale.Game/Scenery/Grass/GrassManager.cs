namespace Skidvale.Game.Scenery;

/// <summary>
/// Moves the one tile of grass along with the player, in whole steps. The tile's shader roots each tuft in the world, so the
/// grass seems to stand still.
/// </summary>
public sealed class GrassManager : Component
{
    public const int RowAndColNumber = 30;
    public const int MaskSize = 1024;

    /// <summary>The step by which the tile moves, in metres.</summary>
    public const float SeparationDistance = 9;

    /// <summary>What <see cref="GetHeight"/> answers where there is no ground.</summary>
    public const float NoGround = -200;

    private const float RayLift = 10, RayLength = 30;
    private const float DistanceSecurite = 0.1f;

    /// <summary>The rows overlap the tile by this share of one row.</summary>
    private const float Depassement = 1f / 7;

    private Vector3 veryFirstPos;
    private bool setUp;
    private Routine? following;

    public required MeshRenderer meshRenderer;

    /// <summary>Looks down on the whole terrain, to take the mask that keeps the grass off the road.</summary>
    public required Camera canvasCam;

    public required LayerMask layerMask;

    /// <summary>The anchor that the tile follows.</summary>
    public Transform? target;

    /// <summary>While false the tile does not move.</summary>
    public bool active = true;

    /// <summary>Carries the white copy of the road that the mask shows.</summary>
    public SceneObject? minimapGoParent;

    public static bool shaderIsSuported =>
        Graphics.Device?.Version.Contains("opengl es 2.0", StringComparison.OrdinalIgnoreCase) != true;

    public Material material => meshRenderer.OwnMaterial;

    /// <summary>Sets the tile up around the player's car, once, and starts it.</summary>
    public void InitMe(Transform? player)
    {
        if (!setUp)
        {
            setUp = true;
            target = player ?? target;
            InitGrassColors();
            CreateRoadTexture();
            InitBounds();
        }

        // The quality may have switched the grass off before there was a car.
        if (Owner.Active)
            Activate();
    }

    /// <summary>Shows the grass. Before the set-up there is nothing to show, and <see cref="InitMe"/> will do it.</summary>
    public void Activate()
    {
        if (!shaderIsSuported)
            DisableAll();
        Owner.Active = meshRenderer.Mesh is not null;
        if (!Owner.Active || !setUp)
            return;

        target = PrefabConteneur.instanceOrNull?.grassPos ?? target;
        meshRenderer.Enabled = true;
        following ??= Run(UpdateMe());
    }

    public void Deactivate()
    {
        StopMyCoroutine();
        Owner.Active = false;
    }

    /// <summary>Removes the grass for the rest of the scene.</summary>
    public void DisableAll()
    {
        meshRenderer.Mesh = null;
        Deactivate();
    }

    public void StopMyCoroutine()
    {
        following?.Stop();
        following = null;
    }

    /// <summary>The height of the ground under a point, or <see cref="NoGround"/>.</summary>
    public float GetHeight(Vector3 point) =>
        PhysicsWorld.Raycast(point + Vector3.Up * RayLift, Vector3.Down, out var hit, RayLength, layerMask)
            ? hit.Point.Y
            : NoGround;

    /// <summary>Snaps towards the origin of the grid.</summary>
    private static float Snap(float value, float origin) => MathF.Round(value - (value - origin) % SeparationDistance);

    private void InitGrassColors() => Scene.Find<TerrainManager>()?.terrainData.grassSettings.InitColors(material);

    private void CreateRoadTexture()
    {
        canvasCam.Layers = minimapGoParent?.Layer ?? LayerMask.None;
        var picture = CopyTexture.Render(canvasCam, MaskSize, MaskSize);
        material.Set("_Road", CopyTexture.CopyTo(canvasCam, picture, MaskSize, MaskSize));
        picture.Release();
        canvasCam.Owner.Active = false;
    }

    private void InitBounds()
    {
        var size = meshRenderer.Bounds.Size + new Vector3(2 * DistanceSecurite);
        var step = size * (1 + Depassement / RowAndColNumber) / RowAndColNumber;
        material.Set("_StepX", step.X).Set("_StepZ", step.Z);
        veryFirstPos = Vector3.Round((target ?? Transform).Position);
    }

    private IEnumerator<Wait> UpdateMe()
    {
        while (true)
        {
            UpdateBounds();
            yield return Wait.Frame;
        }
    }

    private void UpdateBounds()
    {
        MoveToNearestPos();
        material.Set("_BottomLeft", meshRenderer.Bounds.Min.WithY(Transform.Position.Y));
    }

    private void MoveToNearestPos()
    {
        if (!active || target.Live?.Position is not { } anchor)
            return;

        Transform.Position = new Vector3(Snap(anchor.X, veryFirstPos.X), anchor.Y, Snap(anchor.Z, veryFirstPos.Z));
        material.Set("_Anchor", anchor);
    }
}
