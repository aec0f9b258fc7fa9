namespace Skidvale.Game.Platform;

/// <summary>How the game was asked to start.</summary>
public sealed record GameOptions
{
    public static string DefaultDataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skidvale");

    /// <summary>Null for the program's default.</summary>
    public string? DataFolder { get; init; }

    public string? AppVersion { get; init; }
    public string? Server { get; init; }
    public (int Width, int Height)? Window { get; init; }
    public bool Fullscreen { get; init; }
    public bool InEditor { get; init; }
}
