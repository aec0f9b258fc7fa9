/*
 * Starts the tools program with its "remote" verb and drives it over redirected standard input and
 * output, one command line out and one line of JSON back. Click polls Offers until the button is
 * listed, and both go through Send, which fails the test on an answer without a true "ok".
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Skidvale.Tests.Support;

/// <summary>A second game, with no window, in a process of its own and under remote control.</summary>
public sealed class GameProcess(params string[] options) : IDisposable
{
    private static readonly string Tools = Path.Join(AppContext.BaseDirectory.Replace(".Tests", ".Tools"), "Skidvale.Tools.dll");

    private readonly Process process = Process.Start(new ProcessStartInfo("dotnet", [Tools, "remote", .. options])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    }) ?? throw new InvalidOperationException("The game did not start.");

    public JsonNode Send(string command)
    {
        process.StandardInput.WriteLine(command);
        // When the output has ended, as after a crash, the answer becomes an empty object, so the
        // assertion below fails and names the command.
        var answer = JsonNode.Parse(process.StandardOutput.ReadLine() ?? "{}") ?? new JsonObject();
        Assert.True(answer["ok"]?.GetValue<bool>(), $"{command}: {answer}");
        return answer;
    }

    public void Click(string name)
    {
        Assert.True(SpinWait.SpinUntil(() => Offers(name), TimeSpan.FromSeconds(60)), $"There never was a \"{name}\" to click.");
        Send($"click {name}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public bool Offers(string name)
    {
        Send("wait 0.05");
        return Send("look")["buttons"]?.AsArray().Any(button => (string?)button?["name"] == name) == true;
    }
}
