namespace Skidvale.Game.Garage;

/// <summary>Reads pictures that are not part of the game's content.</summary>
public static class TextureLoader
{
    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static Texture? LoadPNG(string path)
    {
        try
        {
            return File.Exists(path) ? Texture.FromPng(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception) || exception is InvalidDataException)
        {
            Log.Warning($"The picture \"{path}\" could not be read: {exception.Message}");
            return null;
        }
    }
}
