namespace Skidvale.Game.Platform;

/// <summary>What differs between releases and installations: "content/deployment.json", then the command line.</summary>
public sealed record Deployment
{
    public const string FILE = "deployment.json";

    static Deployment() => Host.Stopped += () => Current = new();

    public static Deployment Current { get; set; } = new();

    public string Version { get; init; } = "";
    public string Server { get; init; } = "";
    public string AdvertGameId { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string SupportAddress { get; init; } = "";

    /// <summary>The <see cref="Device.Identifier"/>s of the machines that get the testers' privileges.</summary>
    public string[] TestDevices { get; init; } = [];

    /// <summary>True only in the level and workshop tools.</summary>
    public bool InEditor { get; init; }

    /// <summary>The address that a text gives for the server, or null when it gives none that can be connected to.</summary>
    public static Uri? ServerAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var url)
        && url is { Scheme: "http" or "https", IdnHost.Length: > 0 }
            ? url
            : null;

    /// <summary>What is wrong with the settings, in words that name the field; null when nothing is.</summary>
    public string? FindFault() =>
        ServerAddress(Server) is null ? $"gives \"{Server}\" as the server, which is no address" : null;

    public static Deployment Load(GameOptions options)
    {
        var shipped = Resources.RequireJson<Deployment>(Path.GetFileNameWithoutExtension(FILE));
        return shipped with
        {
            Version = options.AppVersion ?? shipped.Version,
            Server = options.Server ?? shipped.Server,
            InEditor = options.InEditor,
        };
    }
}
