namespace Skidvale.Net;

/// <summary>The limits that clients and the server agree on.</summary>
public static class Protocol
{
    public const int Version = 3;
    public const int DefaultPort = 7350;
    public const int MaxPlayersInRoom = 8;
    public const int MaxObjectsPerPlayer = 4;
    public const int MaxNameLength = 32;

    /// <summary>How long either side waits in silence before it gives the other up.</summary>
    public const int TimeoutMilliseconds = 6000;

    private static readonly string[] TemplateFolders = ["vehicles/cars/variants/", "Vantrel Vehicles/", "VantrelPrefabs/"];

    /// <summary>Names of rooms, players and game versions are shown to other players, so they hold no markup.</summary>
    public static bool IsPlainName(string name) =>
        name.Length <= MaxNameLength && name.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');

    public static bool IsSharedScene(string name) => name == "Game";

    /// <summary>Whether a resource path lies directly in a folder of networked templates.</summary>
    public static bool IsSharedTemplate(string path) =>
        TemplateFolders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)
            && path[folder.Length..] is { Length: > 0 and <= MaxNameLength } name
            && name.All(char.IsAsciiLetterOrDigit));
}
