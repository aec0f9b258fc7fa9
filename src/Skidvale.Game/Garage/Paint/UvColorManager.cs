/*
 * Runs the garage's panels for the selected car. ShowPanel prepares one of four views and notes in
 * whatEditing and jantePanelOpened which one it was. While the paint view is being edited,
 * SelectPart sets the target and SelectPartColor passes the colour to MaskPaint, which changes the
 * car's record and redraws the texture. This class writes the record to disk at separate moments:
 * on return to the car menu, in SaveDataAndTexture, and on destruction while the general panel is
 * hidden.
 */
namespace Skidvale.Game.Garage;

/// <summary>Switches the garage between the car menu and its paint, livery and rim panels, and paints the car in view.</summary>
public sealed class UvColorManager : SceneSingleton<UvColorManager>
{
    private static readonly Color colorVisible = Color.White.WithAlpha(0.1f);
    private static readonly Color colorHidden = Color.White.WithAlpha(0);

    public required SceneObject generalPanel;
    public required SceneObject paintingPanel;
    public required SceneObject colorPanel;
    public required SceneObject stickersPanel;
    public required SceneObject jantePanel;
    public required ColorButtonSpawner colorButtonSpawner;
    public required VehiclePartInfos[] vehiclePartInfosList;
    public required Label stickerPrice;

    private readonly MaskPaint paint = new();
    /// <summary>
    /// Starts with all parts, so a colour picked before any part is chosen goes to each of them.
    /// </summary>
    private string currentPartName = MaskChannels.Everything;
    private WhatEditing whatEditing;
    /// <summary>
    /// Tells ShowCarMenu whether the rim view's camera move has to be undone.
    /// </summary>
    private bool jantePanelOpened;

    /// <summary>A working copy of the car's sticker record.</summary>
    private StickerInfo? currentStickerInfo;

    private enum WhatEditing
    {
        VEHICLE,
        STICKERS,
        JANTES,
    }

    /// <summary>
    /// Looked up at each use, so it follows the selection.
    /// </summary>
    private static VehicleData car => VehicleSelector.instance.selectedVehicleData;

    private static MeshRenderer body => VehicleSelector.instance.currentCarosserie;

    private static MenuGroupManager menus => MenuGroupManager.instance;

    /// <param name="panelName">"vehicle", "carPainting", "stickers" or "jantes".</param>
    public void ShowPanel(string panelName)
    {
        // Dragging is freed for whichever panel comes next; ShowRims, and the way back from it,
        // lock it again afterwards.
        MyDragManager.instance.locked = false;
        switch (panelName)
        {
            case "vehicle":
                ShowCarMenu();
                break;
            case "carPainting":
                ShowPainting();
                break;
            case "stickers":
                ShowStickers();
                break;
            case "jantes":
                ShowRims();
                break;
        }
    }

    public void HidePanel()
    {
        // The rims are reset before the panel is switched off, because its Active flag is the
        // test. OnInstanceCreate also comes through here, when there may be no JanteLoader yet.
        if (jantePanel.Active)
            JanteLoader.instanceOrNull?.ResetJante();

        paintingPanel.Active = stickersPanel.Active = colorPanel.Active = jantePanel.Active = false;
        generalPanel.Active = true;
        colorButtonSpawner.Hide();
    }

    public void LoadColorsForVehicle()
    {
        paint.Load(car);
        // A sticker record without stickerParts counts as no sticker, which leaves
        // currentStickerInfo null.
        CopyStickerInfo(car.stickerInfo is { stickerParts: not null } sticker ? sticker : null);
    }

    /// <summary>
    /// Paints nothing by itself; the name is used by the next SelectPartColor.
    /// </summary>
    public void SelectPart(string channelName) => currentPartName = channelName;

    /// <summary>The colours reach the save file with the next save.</summary>
    public void SelectPartColor(Color color)
    {
        // A swatch has no effect while stickers or rims are being edited.
        if (whatEditing == WhatEditing.VEHICLE)
            paint.SelectVehicleColor(currentPartName, color);
    }

    /// <summary>
    /// The chosen button cannot be pressed again until another is chosen. Null means that none is
    /// chosen: all buttons can be pressed and all markers are off.
    /// </summary>
    public void EnableCarPartButtons(VehiclePartInfos? chosen)
    {
        foreach (var part in vehiclePartInfosList)
        {
            part.myButton.Interactable = part != chosen;
            part.bg.Color = part == chosen ? colorVisible : colorHidden;
            part.marker.Active = part == chosen;
        }
    }

    /// <summary>
    /// The material refers to the render texture itself, so later redraws show on the car without a
    /// new material.
    /// </summary>
    public Material GetPaintingMaterial() => GetStickerMaterial().Set(Material.MainTextureName, paint.renderTexture);

    public static Material GetStickerMaterial() => CarMaterials.Paint.Copy();

    /// <summary>Brings the garage up to date with a car that has just been bought.</summary>
    public void Save(VehicleData bought)
    {
        if (bought.stickerInfo is { } sticker)
        {
            // The working copy and the car's record each get a copy of their own, so replacing or
            // clearing one leaves the other alone.
            CopyStickerInfo(sticker);
            car.stickerInfo = sticker.Copy();
        }

        VehicleSelector.instance.InitSelectAndBuyButtons();
        EnableCarPartButtons(null);
    }

    public Texture? ChangeTexture(string maskName) => paint.Recolor(maskName);

    /// <summary>Saves the record and, for a car without decals, a picture of its paint.</summary>
    public void SaveDataAndTexture()
    {
        DataManager.instance.Save();
        // The picture waits for the end of the frame, and the whole lambda runs then, including
        // the lookup of the car. With a sticker in the working copy no picture is written.
        if (currentStickerInfo is null)
            After(Wait.EndOfFrame, () => PaintedFile.Write(car.vehicleId, PaintedFile.Capture(paint.renderTexture)));
    }

    /// <summary>
    /// Only changes what the body shows; neither the car's record nor the working copy is touched.
    /// </summary>
    public static void SelectNewSticker(StickerInfo stickerInfo) =>
        body.OwnMaterial.MainTexture = CarTextureManager.instance.loadTextureById(stickerInfo.stickerName);

    public void RemoveAllStickers()
    {
        // Clearing the working copy as well makes BuySticker do nothing and lets
        // SaveDataAndTexture write the paint picture again.
        currentStickerInfo = car.stickerInfo = null;
        colorButtonSpawner.Hide();
        menus.ShowState("stickers", "noSticker");
    }

    public void BuySticker()
    {
        // Without a working copy no dialogue opens. The outcome arrives later in
        // FinalizeBuySticker.
        if (currentStickerInfo is { stickerName: var name, priceInfo.prixVirtuel: var price })
            BuyManager.instance.OpenConfirmBuy(BuyManager.ItemType.STICKER, name, price, FinalizeBuySticker);
    }

    public static void FinalizeBuySticker(BuyManager.BuyIssue issue)
    {
        Log.Debug("Achat finalisé");
        // Any other outcome leaves the buttons and the menu as they were.
        if (issue != BuyManager.BuyIssue.OK)
            return;

        UpdateStickersButtons();
        menus.ShowState("stickers", "terminer");
    }

    protected override void OnInstanceCreate() => HidePanel();

    protected override void OnInstanceDestroy()
    {
        // A render texture holds graphics memory that is given back by hand, and this manager owns
        // the MaskPaint that made it.
        paint.renderTexture.Release();

        // The player left from inside a panel, without passing through the car menu, which saves.
        if (!generalPanel.Active)
            DataManager.instanceOrNull?.Save();
    }

    private static void UpdateStickersButtons() =>
        Array.ForEach(SpecialStickersManager.instance.stickerButtons, button => button.CheckIfBought());

    private void CopyStickerInfo(StickerInfo? source) => currentStickerInfo = source?.Copy();

    private void ShowCarMenu()
    {
        VehicleSelector.instance.InitSelectAndBuyButtons();
        CarTextureManager.instance.LoadTextureOnStart(car, body);
        // This save stores the colours picked in the paint panel.
        DataManager.instance.Save();
        if (jantePanelOpened)
        {
            MyDragManager.instance.locked = true;
            CameraAutoMove.instance.SmoothMoveToTargetAngleReset();
            jantePanelOpened = false;
        }
    }

    private void ShowPainting()
    {
        // The colours are loaded and drawn first, so the body gets a texture that already shows
        // this car.
        LoadColorsForVehicle();
        body.Material = GetPaintingMaterial();
        EnableCarPartButtons(null);
        menus.ShowMenu("carPainting", "none");
        (whatEditing, jantePanelOpened) = (WhatEditing.VEHICLE, false);
    }

    private void ShowStickers()
    {
        SpecialStickersManager.instance.InitStickersButtonsForVehicle(car.vehicleId);
        CarTextureManager.instance.LoadTextureOnStart(car, body);
        // The same test as in LoadColorsForVehicle: the record must exist and have stickerParts.
        // It decides both the swatches and the menu state.
        var hasDecals = car.stickerInfo is { stickerParts: not null };
        if (hasDecals)
            colorButtonSpawner.Show();

        menus.ShowMenu("stickers", hasDecals ? "terminer" : "noSticker");
        (whatEditing, jantePanelOpened) = (WhatEditing.STICKERS, false);
    }

    private void ShowRims()
    {
        menus.ShowMenu("jantes", "terminer");
        JanteLoader.instance.UpdateAllButtonsState(snap: true);
        // Must follow the unlocking at the start of ShowPanel, which would otherwise cancel it.
        MyDragManager.instance.locked = true;
        CameraAutoMove.instance.SmoothMoveToTargetAngle();
        (whatEditing, jantePanelOpened) = (WhatEditing.JANTES, true);
    }
}
