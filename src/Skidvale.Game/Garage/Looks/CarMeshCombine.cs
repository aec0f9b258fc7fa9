namespace Skidvale.Game.Garage;

/// <summary>Dresses a race car in its livery.</summary>
public sealed class CarMeshCombine : Component
{
    public required MeshRenderer carosserie;

    /// <param name="textureName">The livery to wear; without one, the record's own.</param>
    public void InitMe(VehicleData? vehicleData, string? textureName)
    {
        if (textureName is not null)
            CarTextureManager.instance.LoadTextureOnStart(textureName, carosserie);
        else if (vehicleData is not null)
            CarTextureManager.instance.LoadTextureOnStart(vehicleData, carosserie);
    }

    public static Texture? FindStickerMat(VehicleData vehicleData) => CarTextureManager.LoadColorTexture(vehicleData.vehicleId);
}
