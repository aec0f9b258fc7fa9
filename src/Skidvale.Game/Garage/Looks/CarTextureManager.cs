namespace Skidvale.Game.Garage;

/// <summary>Loads the cars' liveries, named "vehicleId_1", "vehicleId_2" and so on, and puts them on car bodies.</summary>
public sealed class CarTextureManager : KeptSingleton<CarTextureManager>
{
    public const string TextureFolder = "SpecialCarTextures";
    public const string IconFolder = "SpecialCarIcons";
    public const string MaskFolder = "rgbColors";

    /// <summary>Each car's panel lines and trim, premultiplied, to lay over plain paint.</summary>
    public const string DetailFolder = "vehicles/cars/details";

    private readonly Material baseCarStickerMaterial = CarMaterials.Paint;
    private readonly string[] names =
        [.. Resources.List<Texture>(TextureFolder).Select(path => path[(TextureFolder.Length + 1)..])];

    public static string StandardName(string vehicleId) => vehicleId + "_1";

    /// <summary>A record that names no livery is given the car's standard one.</summary>
    public Texture? LoadTextureForCar(VehicleData car)
    {
        if (car.stickerInfo is not { stickerName.Length: > 0 })
            car.stickerInfo = new StickerInfo { stickerName = StandardName(car.vehicleId) };

        return LoadTexture(car.stickerInfo.stickerName);
    }

    public void LoadTextureOnStart(VehicleData car, MeshRenderer body) => Dress(body, LoadTextureForCar(car));

    public void LoadTextureOnStart(string textureName, MeshRenderer body) => Dress(body, loadTextureById(textureName));

    public Texture? loadTextureById(string name) => SpecialTextureExists(name) ? LoadTexture(name) : null;

    public static Texture? LoadTexture(string name) => Resources.Load<Texture>($"{TextureFolder}/{name}");

    public bool SpecialTextureExists(string name) => names.Contains(name);

    public static Texture? LoadIcon(string name) => Resources.Load<Texture>($"{IconFolder}/{name}");

    public string FindRandomStickerName(string vehicleId)
    {
        var own = Array.FindAll(names, name => name.StartsWith(vehicleId, StringComparison.Ordinal));
        return own.Length > 0 ? own[Chance.Range(0, own.Length)] : StandardName(vehicleId);
    }

    /// <summary>The texture that the player painted for a car, if there is one.</summary>
    public static Texture? LoadColorTexture(string vehicleId) => TextureLoader.LoadPNG(PaintedFile.PathOf(vehicleId));

    private void Dress(MeshRenderer body, Texture? texture)
    {
        body.Material = baseCarStickerMaterial;
        body.OwnMaterial.MainTexture = texture;

        // The body's simpler version for the distance is its child, and shares its material.
        foreach (var part in body.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.Material = body.Material;
    }
}
