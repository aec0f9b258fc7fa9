namespace Skidvale.Game.Garage;

/// <summary>
/// Places a decal in texture space. A camera out of sight photographs the body's texture with the decal lying on it, at the place
/// that a marker on the screen points to, and the body wears that photograph.
/// </summary>
public sealed class MyTexturePainter : Component
{
    private const float ReachMetres = 200;
    private const float SmallestFactor = 0.2f;
    private const float LargestFactor = 3;

    /// <summary>A factor of this much would cover the whole texture.</summary>
    private const float FactorPerTexture = 15;

    public required UiRect cursorTransform;
    public required MeshRenderer brushCursor;

    /// <summary>The middle of the canvas.</summary>
    public required Transform brushContainer;

    public required Camera sceneCamera;
    public required Camera canvasCam;
    public required RenderTexture canvasTexture;

    /// <summary>The canvas's background: what has been painted so far.</summary>
    public required Material baseMaterial;

    public required ColorCursor stickerColorCursor;

    private bool actif;

    public float multiplicateur { get; private set; } = 1;

    private static Material body => VehicleSelector.instance.currentCarosserie.OwnMaterial;

    public void Activation(bool on)
    {
        TakeBodyTexture();
        body.MainTexture = on ? canvasTexture : baseMaterial.MainTexture;
        actif = canvasCam.Enabled = brushCursor.Owner.Active = on;
    }

    public void SelectNewSticker(Texture decal) => brushCursor.OwnMaterial.MainTexture = decal;

    public void SetStickerAngle(float degrees) => brushCursor.Transform.Euler = new Vector3(0, 0, degrees);

    public void SetStickerSize(float ratio)
    {
        multiplicateur = Scalar.Clamp(multiplicateur * (ratio + 1), SmallestFactor, LargestFactor);
        SetBrushSize(multiplicateur);
    }

    /// <summary>Makes the canvas, with the decal where it lies, the car's paint, and stores it.</summary>
    public void SaveTexture()
    {
        TakeBodyTexture();
        canvasCam.Render();
        var painted = PaintedFile.Capture(canvasTexture);
        baseMaterial.MainTexture = painted;
        if (!actif)
            body.MainTexture = painted;

        DataManager.instance.Save();
        WriteToDisk(painted);
    }

    public static void DeleteFromDisk() => PaintedFile.Delete(PaintCar.vehicleData.vehicleId);

    protected override void OnFirstFrame() => SetBrushSize(0.7f);

    protected override void OnFrame()
    {
        if (actif)
            UpdateBrushCursor();
    }

    private static void WriteToDisk(Texture painted) => PaintedFile.Write(PaintCar.vehicleData.vehicleId, painted);

    private void UpdateBrushCursor()
    {
        brushCursor.Owner.Active = HitTestUVPosition(out var onCanvas);
        brushCursor.Transform.Position = brushContainer.Position + new Vector3(onCanvas, 0);
        brushCursor.OwnMaterial.Color = stickerColorCursor.GetColor();
    }

    /// <summary>Whether the marker is on the body, and where that is from the middle of the canvas.</summary>
    private bool HitTestUVPosition(out Vector2 onCanvas)
    {
        var ray = sceneCamera.RayThrough(cursorTransform.ScreenPosition);
        var touches = PhysicsWorld.Raycast(ray.Origin, ray.Direction, out var hit, ReachMetres, LayerMask.All);
        onCanvas = hit.Uv - new Vector2(canvasCam.OrthographicSize);
        return touches && hit.Collider is MeshCollider { Mesh: not null };
    }

    private void SetBrushSize(float factor) => brushCursor.Transform.LocalScale = new Vector3(factor / FactorPerTexture);

    private void TakeBodyTexture()
    {
        if (body.MainTexture != canvasTexture)
            baseMaterial.MainTexture = body.MainTexture;
    }
}
