namespace Skidvale.Game.Garage;

/// <summary>The picture of a hand-painted car, kept beside the save file.</summary>
public static class PaintedFile
{
    public const int Size = 1024;

    /// <summary>The identifier comes from the save file, so it is not allowed to name another folder.</summary>
    public static string PathOf(string vehicleId) =>
        Path.Join(Device.Current.DataFolder, Path.GetFileName(vehicleId) + "_MainTex0.png");

    /// <summary>Reads a canvas back as an opaque picture.</summary>
    public static Texture Capture(RenderTexture canvas)
    {
        var picture = canvas.ReadBack();
        foreach (ref var pixel in picture.Pixels)
            pixel.A = byte.MaxValue;
        return picture;
    }

    public static void Write(string vehicleId, Texture texture) => Try(() => SafeFile.Write(PathOf(vehicleId), texture.ToPng()));

    public static void Delete(string vehicleId) => Try(() => File.Delete(PathOf(vehicleId)));

    private static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The painted car could not be stored: {exception.Message}");
        }
    }
}
