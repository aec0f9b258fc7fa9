using System.Text;

namespace Skidvale.Game.Data;

/// <summary>Shipped JSON texts, and the text files that the authoring tools write.</summary>
public static class TextFileUtility
{
    /// <summary>Beside the shipped content.</summary>
    public const bool INTERNE = true;

    /// <summary>In the player's private storage.</summary>
    public const bool EXTERNE = false;

    /// <summary>The text of a shipped file, named with or without ".json"; null when there is none.</summary>
    public static string? LoadResourceTextfile(string filename) => Resources.LoadText(filename.Replace(".json", ""));

    public static bool RessourceFileExists(string filename) => LoadResourceTextfile(filename) is not null;

    public static void SaveTextData(string strToSave, string folder, string fileName, bool interne) =>
        SafeFile.Write(PathOf(folder, fileName, interne), Encoding.UTF8.GetBytes(strToSave));

    public static string LoadTextData(string folder, string fileName, bool interne) =>
        File.ReadAllText(PathOf(folder, fileName, interne));

    public static bool FileExists(string folder, string fileName, bool interne) => File.Exists(PathOf(folder, fileName, interne));

    private static string PathOf(string folder, string fileName, bool interne) =>
        Path.Join(interne ? Resources.Folder : Device.Current.DataFolder, "StreamingAssets", folder, fileName);
}
