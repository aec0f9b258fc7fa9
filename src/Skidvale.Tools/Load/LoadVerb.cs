/*
 * Fills rooms on a local server with LoadBot clients and prints how fast and how completely their
 * movements arrive. Run adds clients a few at a time, lets them settle, sets them all driving and
 * sums up the delays they gathered. They advance only inside Pump, on one thread, and share one
 * clock and one list.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Skidvale.Net;

namespace Skidvale.Tools.Load;

/// <summary><c>load</c>: fills a server on this machine with racing clients and measures how long their movement takes.</summary>
public static class LoadVerb
{
    private const int MaxRooms = 200;
    private const int MaxSeconds = 120;
    private const int UpdatesPerSecond = 20;
    /// <summary>
    /// Seconds for all the clients together to join, not for each.
    /// </summary>
    private const double JoinPatience = 30;

    public static Command Create()
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The server's port",
            DefaultValueFactory = _ => Protocol.DefaultPort,
        };
        var rooms = new Option<int>("--rooms") { Description = $"Full rooms, up to {MaxRooms}", DefaultValueFactory = _ => 100 };
        var seconds = new Option<int>("--seconds") { Description = $"Up to {MaxSeconds}", DefaultValueFactory = _ => 20 };
        var command = new Command("load", "Put a server on this machine under load") { port, rooms, seconds };
        // Values out of range are pulled in, not refused: 500 rooms become 200, and 0 becomes 1.
        command.SetAction(result => Run(
            result.GetValue(port), Math.Clamp(result.GetValue(rooms), 1, MaxRooms), Math.Clamp(
                result.GetValue(seconds), 1, MaxSeconds)));
        return command;
    }

    private static int Run(int port, int rooms, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var delays = new List<float>();
        var bots = new List<LoadBot>();
        while (bots.Count(bot => bot.IsRacing) < rooms * Protocol.MaxPlayersInRoom && clock.Elapsed.TotalSeconds < JoinPatience)
        {
            // Whole division fills one room before the next: if a room held 4, clients 0 to 3
            // would join load0 and client 4 load1.
            if (bots.Count < rooms * Protocol.MaxPlayersInRoom)
                bots.Add(new LoadBot(port, $"load{bots.Count / Protocol.MaxPlayersInRoom}", clock, delays));
            Pump(bots, clock, 0.001);
        }

        Pump(bots, clock, 1);
        bots.ForEach(bot => bot.Drive(UpdatesPerSecond, seconds));
        // The extra second covers the random start offsets and lets the last movements arrive.
        Pump(bots, clock, seconds + 1);
        // Counted anew after the drive, so a client that was disconnected on the way fails the
        // run.
        var racing = bots.Count(bot => bot.IsRacing);
        var sent = bots.Sum(bot => bot.Sent);
        bots.ForEach(bot => bot.Dispose());
        if (racing < rooms * Protocol.MaxPlayersInRoom || delays.Count == 0)
        {
            Console.Error.WriteLine($"Only {racing} clients stayed in their rooms. Is ./server.sh --unlimited 127.0.0.1 running on port {port}?");
            return 1;
        }

        // The median and the 99th percentile are read by position: of 200 sorted delays, items 100
        // and 198. The delivered share expects each movement to reach everyone else in the room.
        delays.Sort();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            clients = racing,
            updatesPerClientSecond = Math.Round((double)sent / racing / seconds, 1),
            deliveredShare = Math.Round((double)delays.Count / sent / (Protocol.MaxPlayersInRoom - 1), 4),
            medianDelayMs = Math.Round(delays[delays.Count / 2] * 1000, 1),
            p99DelayMs = Math.Round(delays[(int)(delays.Count * 0.99)] * 1000, 1),
        }));
        return 0;
    }

    private static void Pump(List<LoadBot> bots, Stopwatch clock, double seconds)
    {
        for (var end = clock.Elapsed.TotalSeconds + seconds; clock.Elapsed.TotalSeconds < end; Thread.Sleep(1))
            bots.ForEach(bot => bot.Update());
    }
}
