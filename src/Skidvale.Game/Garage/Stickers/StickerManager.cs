/*
 * Turns a sticker record into decal objects under brushContainer. GetStickerTexture has to come
 * first, since it sets the car and record that the rest works on; LoadSticker then matches each
 * part of the record with the car's listed spots, and AddDecal places a coloured template at each
 * match. SetColor recolours what is there, and GetTexture turns the canvas into a texture.
 */
namespace Skidvale.Game.Garage;

/// <summary>Lays a sticker record's decals on the paint canvas, at the spots that are listed for the car.</summary>
public sealed class StickerManager : Component
{
    private const int ReadBackSize = 512;

    /// <summary>A spot's scale is in tenths of the canvas.</summary>
    private const float ScaleUnit = 0.1f;

    public required Transform brushContainer;
    public required RenderTexture canvasTexture;
    public required StickerAndName[] stickerAndNames;

    private readonly List<SceneObject> currentDecals = [];
    private VehicleData? vehicleData;
    private StickerInfo? stickerInfo;

    /// <summary>Sets the car and the record that the other operations work on.</summary>
    public void GetStickerTexture(VehicleData car, StickerInfo sticker) => (vehicleData, stickerInfo) = (car, sticker);

    public void ClearStickers()
    {
        // The list is emptied along with the objects, so that no decal is destroyed twice.
        currentDecals.ForEach(decal => decal.Destroy());
        currentDecals.Clear();
    }

    public void RemoveAllStickers()
    {
        ClearStickers();
        // Without a record LoadSticker does nothing, until GetStickerTexture sets one again.
        stickerInfo = null;
    }

    public void SetColor(Color color)
    {
        // Goes into the record when there is one, so a later LoadSticker uses the same colour. The
        // decals in place are recoloured either way.
        stickerInfo?.color = color.ToHex();
        foreach (var decal in brushContainer.Owner.GetAllInChildren<MeshRenderer>())
            decal.OwnMaterial.Color = color;
    }

    public void LoadSticker()
    {
        // Returns before the clearing, so a record without parts leaves the present decals where
        // they are.
        if (stickerInfo is not { stickerParts: { } parts })
            return;

        ClearStickers();
        var placements = Array.Find(
            DataManager.instance.stickerPlacementConteneur.datas, car => car.vehicleId == vehicleData?.vehicleId);
        foreach (var part in parts)
        {
            // One part may have several spots: two spots with its position give two decals. A car
            // without listed placements gets none.
            foreach (var spot in placements?.stickerPlacementInfos.Where(spot => spot.partie == part.position) ?? [])
                AddDecal(part.partName, spot, HtmlColor.Read(stickerInfo.color));
        }
    }

    /// <summary>Reads the bottom left of the canvas back, and frees the canvas.</summary>
    public Texture GetTexture()
    {
        // The capture has to precede the release, as the new texture is filled from the captured
        // pixels.
        var canvas = PaintedFile.Capture(canvasTexture);
        canvasTexture.Release();
        return Palettes.Make(ReadBackSize, ReadBackSize, canvas.GetPixel);
    }

    public void DeleteFromDisk()
    {
        if (vehicleData is not null)
            PaintedFile.Delete(vehicleData.vehicleId);
    }

    private void AddDecal(string name, StickerPlacementInfo spot, Color color)
    {
        // An unknown name costs only this decal; the others are still laid.
        if (Array.Find(stickerAndNames, entry => entry.stickerName == name) is not { } known)
        {
            Log.Info($"Le sticker {name} n'a pas été trouvé");
            return;
        }

        var decal = known.stickerPrefab.Instantiate(brushContainer);
        decal.Transform.LocalPosition = new Vector3(spot.x, spot.y, 0);
        // A listed scale of 5 becomes 0.5 on the canvas.
        decal.Transform.LocalScale = new Vector3(spot.scaleX * ScaleUnit, spot.scaleY * ScaleUnit, 1);
        decal.Transform.LocalEuler = new Vector3(0, 0, spot.rotation);
        decal.Require<MeshRenderer>().OwnMaterial.Color = color;
        currentDecals.Add(decal);
    }
}
