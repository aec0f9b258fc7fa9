/*
 * Turns the command line into ServerOptions, keeps one GameServer running until the process is
 * asked to stop, and reports the outcome as an exit code. Main only declares the options and
 * passes Run a function that reads them. Run calls that function inside its try block, so a
 * malformed address or a bad certificate file ends in the same short message as a port in use.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Data.Sqlite;

namespace Skidvale.Server;

/// <summary>The server's command line.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The port for accounts (TCP) and rooms (UDP).",
            DefaultValueFactory = _ => Protocol.DefaultPort,
        };
        // DoNotVerify gives the path even when the folder does not exist yet. Without it the
        // result would be empty, and the default would become relative to the working directory.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the accounts are kept.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "SkidvaleServer"),
        };
        var address = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in.",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var certificate = new Option<string>("--certificate")
        {
            Description = "A PEM file with a certificate and its key. Accounts need one to serve other machines.",
        };

        var unlimited = new Option<string[]>("--unlimited")
        {
            Description = "An address whose clients may open any number of connections and rooms, as a load test needs. "
                + "For IPv6 that is its whole network of 64 bits, which every limit counts as one address.",
        };

        var command = new RootCommand("Skidvale's rooms and accounts.") { port, dataFolder, address, certificate, unlimited };
        // A value that IPAddress.Parse cannot read throws FormatException, which Run catches.
        // Without a certificate the listener speaks plain HTTP.
        command.SetAction((result, _) => Run(() => new ServerOptions(result.GetRequiredValue(dataFolder))
        {
            Port = result.GetValue(port),
            Address = IPAddress.Parse(result.GetRequiredValue(address)),
            Certificate = result.GetValue(certificate) is { } file ? X509Certificate2.CreateFromPemFile(file) : null,
            RoomLimits = new RoomLimits { Unlimited = (result.GetValue(unlimited) ?? []).Select(IPAddress.Parse).ToHashSet() },
            ConfigureLogging = logging => logging
                .AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft", LogLevel.Error)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None),
        }));

        // The web host answers Ctrl+C itself, and says goodbye to the clients.
        return await command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static async Task<int> Run(Func<ServerOptions> readOptions)
    {
        try
        {
            // Disposal also happens inside the try block, so a listed failure while stopping gives
            // 1 even though the return of 0 was reached.
            await using var server = await GameServer.Start(readOptions());
            // Shows the port really bound: with --port 0 that is the one the system picked.
            Console.WriteLine($"Listening on {server.Url}");
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException
            or SqliteException or FormatException or CryptographicException)
        {
            await Console.Error.WriteLineAsync($"The server could not run: {failure.Message}");
            return 1;
        }
    }
}
