namespace Skidvale.Game.Garage;

/// <summary>The older paint screen: a body colour from a strip, and decals placed by hand.</summary>
public sealed class PaintCar : Component
{
    public required SceneObject paintCarPanel;
    public required ColorCursor colorCursor;
    public required MyTexturePainter texturePainter;

    /// <summary>The controls, panels and tab marker of the decal mode, and those of the colour mode.</summary>
    public required SceneObject[] stickerElements;
    public required SceneObject[] normalPaintingElements;

    /// <summary>Hidden while the screen is open.</summary>
    public SceneObject[] thingsToHide = [];

    public static VehicleData vehicleData => VehicleSelector.instance.selectedVehicleData;

    public void ShowPanel() => SetOpen(true);

    public void HidePanel() => SetOpen(false);

    public void ShowNormalPainting() => SetMode(stickers: false);

    public void ShowStickers() => SetMode(stickers: true);

    public void EditStickers(bool on) => texturePainter.Activation(on);

    public static void SetCurrentColorInfo() => UvColorManager.instance.LoadColorsForVehicle();

    public void Save()
    {
        vehicleData.color = colorCursor.PickedOr(vehicleData.color);
        texturePainter.SaveTexture();
        HidePanel();
    }

    protected override void OnFirstFrame() => HidePanel();

    private void SetOpen(bool open)
    {
        paintCarPanel.Active = open;
        ShowNormalPainting();
        foreach (var thing in thingsToHide)
            thing.Active = !open;

        SetCurrentColorInfo();
    }

    private void SetMode(bool stickers)
    {
        Array.ForEach(stickerElements, element => element.Active = stickers);
        Array.ForEach(normalPaintingElements, element => element.Active = !stickers);
        texturePainter.Activation(stickers);
    }
}
