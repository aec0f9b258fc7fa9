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

    /// <summary>Metres from the anchor at which the tufts have shrunk away.</summary>
    public const float Reach = 24;

    /// <summary>What <see cref="GetHeight"/> answers where there is no ground.</summary>
    public const float NoGround = -200;

    private const float RayLift = 10, RayLength = 30;
    private const float DistanceSecurite = 0.1f;

    /// <summary>The rows overlap the tile by this share of one row.</summary>
    private const float Depassement = 1f / 7;

    private readonly List<(IndexRange Range, Bounds Box)> grownCells = [];
    private Vector3 veryFirstPos;
    private Vector2 step;
    private Vector3? lastAnchor;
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
        step = (size * (1 + Depassement / RowAndColNumber) / RowAndColNumber).Xz;
        material.Set("_StepX", step.X).Set("_StepZ", step.Y).Set("_Reach", Reach);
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
        var tile = meshRenderer.Bounds;
        material.Set("_BottomLeft", tile.Min.WithY(Transform.Position.Y));
        if (lastAnchor is { } at)
            FindGrownCells(tile, at.Xz);
    }

    // The tufts of the cells far from the anchor have shrunk to nothing, so only the near cells are sent, a run for each row. A
    // cell more on every side keeps them all, even where the shader rounds the grid's corner the other way.
    private void FindGrownCells(Bounds tile, Vector2 at)
    {
        grownCells.Clear();
        var rounded = tile.Min.Xz / step + new Vector2(0.5f);
        var corner = new Vector2(MathF.Floor(rounded.X), MathF.Floor(rounded.Y));
        var (reach, margin) = (Reach + step.Length(), step * 2);
        var toLocal = Transform.WorldToLocal;
        for (var z = 0; z < RowAndColNumber; z++)
        {
            var first = -1;
            for (var x = 0; x <= RowAndColNumber; x++)
            {
                var cell = (corner + new Vector2(x, z)) * step;
                var grown = x < RowAndColNumber && Vector2.Distance(Vector2.Clamp(at, cell, cell + step), at) < reach;
                if (grown && first < 0)
                {
                    first = x;
                }
                else if (!grown && first >= 0)
                {
                    var from = (corner + new Vector2(first, z)) * step - margin;
                    var to = new Vector2(cell.X, cell.Y + step.Y) + margin;
                    var box = new Bounds(new Vector3(from.X, tile.Min.Y, from.Y), new Vector3(to.X, tile.Max.Y, to.Y));
                    var start = (z * RowAndColNumber + first) * GrassTile.IndicesPerCell;
                    grownCells.Add((new IndexRange(start, (x - first) * GrassTile.IndicesPerCell), box.Transformed(toLocal)));
                    first = -1;
                }
            }
        }

        meshRenderer.Runs = grownCells;
    }

    private void MoveToNearestPos()
    {
        if (!active || target.Live?.Position is not { } anchor)
            return;

        Transform.Position = new Vector3(Snap(anchor.X, veryFirstPos.X), anchor.Y, Snap(anchor.Z, veryFirstPos.Z));
        material.Set("_Anchor", anchor);
        lastAnchor = anchor;
    }
}
