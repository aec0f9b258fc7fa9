namespace Skidvale.Game.Platform;

/// <summary>What differs between releases and installations: "content/deployment.json", then the command line.</summary>
public sealed record Deployment
{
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

    public static Deployment Load(GameOptions options)
    {
        var shipped = Resources.RequireJson<Deployment>("deployment");
        return shipped with
        {
            Version = options.AppVersion ?? shipped.Version,
            Server = options.Server ?? shipped.Server,
            InEditor = options.InEditor,
        };
    }
}
