using System.Diagnostics;

namespace Skidvale.Tests.Desktop;

/// <summary>The program that players start, in a process of its own.</summary>
public sealed class DesktopProgram : IDisposable
{
    private static readonly string Assembly = Path.Join(AppContext.BaseDirectory.Replace(".Tests", ".Desktop"), "Skidvale.dll");

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, each as NAME=VALUE.</param>
    public DesktopProgram(string[] options, params string[] environment)
    {
        var start = new ProcessStartInfo("env", ["--unset=WAYLAND_DISPLAY", .. environment, "dotnet", Assembly, .. options])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits for the end, and gives the exit code and all that was printed.</summary>
    public (int Code, string Text) Outcome()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(3)), "The game does not end.");
        return (process.ExitCode, (errors.Result + output.Result).Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
