using System.Runtime.InteropServices;

namespace Skidvale.Game.Scenery;

/// <summary>Grades the device.</summary>
public static class SystemCheck
{
    /// <summary>The memory, in megabytes, that a device must exceed for a score of 1, 2 and 3.</summary>
    private static readonly int[] MemorySteps = [1847, 2871, 3895];

    static SystemCheck() => Host.Stopped += () => score = 0;

    /// <summary>From 0 (weakest) to 3.</summary>
    public static int score { get; set; }

    public static void CalculerDeviceScoreAFroid() => score = MemorySteps.Count(step => Device.Current.MemoryMb > step);

    public static bool IsLowEndDevice() => false;

    /// <summary>Logs what is known of the device.</summary>
    public static void ShoInfos()
    {
        const string unknown = "unknown";
        Log.Info($"Device model: {RuntimeInformation.OSDescription}");
        Log.Info($"Graphics device type: {Graphics.Device?.Name ?? "none"}");
        Log.Info($"Multi-threaded graphics: {false}");
        Log.Info($"Shader level: {Graphics.Version}");
        Log.Info($"Processor count: {Environment.ProcessorCount}");
        Log.Info($"Processor frequency: {unknown}");
        Log.Info($"Processor type: {RuntimeInformation.ProcessArchitecture}");
        Log.Info($"System memory: {Device.Current.MemoryMb} MB");
        Log.Info($"Graphics memory: {unknown}");
    }
}
