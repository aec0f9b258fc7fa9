namespace Skidvale.Tools.Checks;

/// <summary>
/// Every picture, model and sound reads as the game reads it. One that does not is reported to the game's own list of
/// damaged files, which names each file once, whichever part of the game or of the check meets it first.
/// </summary>
public sealed class FilesCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        ReadAll<Texture>(Texture.Extension);
        ReadAll<Model>(Model.Extension);
        ReadAll<SoundClip>(SoundClip.Extension);
        return [];
    }

    private static void ReadAll<T>(string extension) where T : class
    {
        foreach (var path in Resources.ListFiles("", extension))
        {
            try
            {
                Resources.Load<T>(path);
            }
            catch (ContentException fault)
            {
                ContentFaults.Bypass(fault);
            }
        }
    }
}
