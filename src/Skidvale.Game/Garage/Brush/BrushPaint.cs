namespace Skidvale.Game.Garage;

/// <summary>
/// A brush that is aimed like a slide projector from the camera, and paints its decal straight into the body's texture.
/// </summary>
public sealed class BrushPaint : Component
{
    private const float SmallestFactor = 0.3f;
    private const float LargestFactor = 7;
    private const float StampPerProjectorSize = 3.3f;
    private const string WorkedName = "Worked";

    public required Texture selectedBrush;
    public required Projector proj;
    public required Camera cam;

    /// <summary>The marker on the screen that the brush aims at.</summary>
    public required UiRect cursor;

    public required ColorCursor stickerColorCursor;
    public required SceneObject deleteStickersPanel;

    /// <summary>The brush follows the marker.</summary>
    public bool editing;

    /// <summary>Paints once on the next frame, which ends the editing.</summary>
    public bool validate;

    private readonly DecalPainter painter = new();
    private readonly HashSet<string> loadedTextures = [];
    private float brushSize = 1;
    private float alpha = 1;
    private bool erase;
    private Color setColor = Color.Red;

    /// <summary>The brush's roll, in degrees.</summary>
    public float angle { get; private set; }

    public float multiplicateur { get; private set; } = 1;

    private static MeshRenderer body => VehicleSelector.instance.currentCarosserie;

    private static Texture? plainTexture => CarTextureManager.instance.LoadTextureForCar(PaintCar.vehicleData);

    private DecalPainter.Stamp stamp =>
        new(selectedBrush, proj.Transform.Position, proj.Transform.Rotation, proj.Size * StampPerProjectorSize);

    /// <summary>Turns a square grid of colours, listed row by row, by a quarter turn.</summary>
    public static Color32[] RotateMatrix(Color32[] colors, int n) =>
        [.. Enumerable.Range(0, n * n).Select(i => colors[(n - 1 - i % n) * n + i / n])];

    public void SelectNewSticker(Texture decal)
    {
        (selectedBrush, angle) = (decal, 0);
        proj.Material?.MainTexture = decal;
    }

    public void SetAngle(float degrees) => angle = degrees % 180;

    public void SetSize(float ratio)
    {
        multiplicateur = Scalar.Clamp((ratio + 1) * multiplicateur, SmallestFactor, LargestFactor);
        proj.Size = brushSize / 5 * multiplicateur;
    }

    public void SetBrushSize(float size) => brushSize = size;

    /// <summary>How much of the paint one stroke of the eraser takes off, from 0 to 1.</summary>
    public void SetAlpha(float strength) => alpha = strength;

    public void SetErase(bool on) => erase = on;

    public void ShowProjector(bool on) => proj.Enabled = on;

    public void PaintSticker()
    {
        if (erase)
            EraseDecal();
        else
            CreateDecal();
    }

    public void CreateDecal() => painter.Paint(body, stamp, setColor);

    public void EraseDecal() => painter.Restore(body, stamp, alpha);

    public void SaveAll() => DecalPainter.Write(body);

    /// <summary>From now on the eraser goes back to the paint as it is now.</summary>
    public void Bake() => painter.Record(body);

    public void ClearButtonClick()
    {
        body.OwnMaterial.MainTexture = plainTexture;
        HideDeletePanel();
    }

    public void ShowDeletePanel() => deleteStickersPanel.Active = true;

    public void HideDeletePanel() => deleteStickersPanel.Active = false;

    /// <summary>Dresses the body in its painted file, or without one in its livery.</summary>
    public void UpdateTexture()
    {
        var path = PaintedFile.PathOf(PaintCar.vehicleData.vehicleId);
        if (File.Exists(path) && !loadedTextures.Add(path))
            return;

        var worked = TextureLoader.LoadPNG(path) ?? plainTexture?.Copy();
        worked?.Name = WorkedName;
        worked?.Filter = TextureFilter.Nearest;
        body.OwnMaterial.MainTexture = worked;
    }

    protected override void OnFirstFrame()
    {
        UpdateTexture();
        ShowProjector(false);
        SelectNewSticker(selectedBrush);
        SetSize(0);
        HideDeletePanel();
    }

    protected override void OnFrame()
    {
        if (!editing)
            return;

        var aim = Quaternion.Looking(cam.RayThrough(cursor.ScreenPosition).Direction).Euler;
        proj.Transform.SetPose(cam.Transform.Position, Quaternion.FromEuler(aim.X, aim.Y, angle));
        setColor = stickerColorCursor.GetColor();
        proj.Material?.Color = setColor;
        if (validate)
        {
            PaintSticker();
            editing = validate = false;
        }
    }
}
