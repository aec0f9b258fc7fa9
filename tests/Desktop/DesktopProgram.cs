using System.Diagnostics;

namespace Skidvale.Tests.Desktop;

/// <summary>The program that players start, in a process of its own.</summary>
public sealed class DesktopProgram : IDisposable
{
    /// <summary>The program as built.</summary>
    public static readonly string Built = Path.Join(AppContext.BaseDirectory.Replace(".Tests", ".Desktop"), "Skidvale.dll");

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, each as NAME=VALUE.</param>
    public DesktopProgram(string[] options, params string[] environment)
        : this(Built, options, environment)
    {
    }

    /// <param name="assembly">The program, such as one that <see cref="Install"/> has made.</param>
    public DesktopProgram(string assembly, string[] options, params string[] environment)
    {
        var start = new ProcessStartInfo("env", ["--unset=WAYLAND_DISPLAY", .. environment, "dotnet", assembly, .. options])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Puts a copy of the program in the folder, with the content that it is to find beside it. Only the program's own files
    /// are copied, since it looks for its content from where they really are; the rest are links.
    /// </summary>
    /// <returns>The copy's assembly.</returns>
    public static string Install(string folder, string content)
    {
        var built = new DirectoryInfo(Path.GetDirectoryName(Built)!);
        var program = Directory.CreateDirectory(Path.Join(folder, "bin")).FullName;
        foreach (var file in built.EnumerateFiles())
        {
            var copy = Path.Join(program, file.Name);
            if (file.Name.StartsWith(SkidvaleGame.Title, StringComparison.Ordinal))
                file.CopyTo(copy);
            else
                File.CreateSymbolicLink(copy, file.FullName);
        }

        foreach (var directory in built.EnumerateDirectories())
            Directory.CreateSymbolicLink(Path.Join(program, directory.Name), directory.FullName);
        Directory.CreateSymbolicLink(Path.Join(folder, "content"), content);
        return Path.Join(program, "Skidvale.dll");
    }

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
