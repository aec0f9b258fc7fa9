using System.Security.Cryptography;
using System.Text;

namespace Skidvale.Engine.Hosting;

/// <summary>What the game may know of the machine it runs on.</summary>
public sealed record Device
{
    public static Device Current { get; internal set; } = new() { DataFolder = "" };

    /// <summary>The game's private storage. It may not exist yet.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    public string Language { get; init; } = "en";

    public int MemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Shows a web or mail link in the user's own program.</summary>
    public Action<string> OpenUrl { get; set; } = url => Log.Info($"Nothing here can open {url}");

    /// <summary>A name for this machine and user that gives neither away.</summary>
    public string Identifier
    {
        get => field ??= Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);
        init;
    }
}
