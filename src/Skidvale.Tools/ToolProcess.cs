using System.Diagnostics;

namespace Skidvale.Tools;

/// <summary>Starts another copy of the tools, for work that needs a second game.</summary>
public static class ToolProcess
{
    /// <summary>Its standard input and output are the caller's to use; its errors go where ours do.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("The tools could not be started again.");
}
