using System.Reflection;
using Microsoft.Extensions.Logging;
using Xunit.v3;

// The engine's services are static, so one process runs one test at a time; test.sh runs several processes.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: LoggedErrorsFail]

namespace Skidvale.Tests.Support;

/// <summary>Fails every test during which an error was logged and not asked for.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class LoggedErrorsFail : BeforeAfterTestAttribute
{
    private static readonly StringWriter Errors = new();

    static LoggedErrorsFail() => Log.Sink = new TextLogger(Errors, LogLevel.Error);

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public static string Take()
    {
        var text = Errors.ToString();
        Errors.GetStringBuilder().Clear();
        return text;
    }

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (Take() is { Length: > 0 } errors)
            Assert.Fail($"Errors were logged:\n{errors[..Math.Min(errors.Length, 4000)]}");
    }
}
