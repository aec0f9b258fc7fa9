using System.Diagnostics;

namespace Skidvale.Tests.Support;

/// <summary>The server as it ships, in a process of its own on a free port, of loopback unless told otherwise.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly string Program = Path.Join(AppContext.BaseDirectory, "Skidvale.Server.dll");

    private readonly Process process;

    /// <param name="launch">Turns the server's command line into the one to start, such as one in another namespace.</param>
    public ServerProcess(string dataFolder, string[]? options = null, Func<string[], string[]>? launch = null)
    {
        string[] command = ["dotnet", Program, "--port", "0", "--data-dir", dataFolder, .. options ?? []];
        command = launch?.Invoke(command) ?? command;
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("The server did not start.");
        var line = process.StandardOutput.ReadLine() ?? "";
        Assert.StartsWith("Listening on ", line);
        Url = new Uri(line["Listening on ".Length..]);
    }

    public Uri Url { get; }

    /// <summary>Resident memory in megabytes.</summary>
    public long Megabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 >> 20;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
