namespace Skidvale.Game.Data;

/// <summary>Tells the testers' machines, which may enter locked levels and start rich, from the players'.</summary>
public static class TestDevice
{
    public static bool IsTestDevice() =>
        IsAlpha() || Deployment.Current.TestDevices.Contains(Device.Current.Identifier, StringComparer.OrdinalIgnoreCase);

    public static bool IsAlpha() => Deployment.Current.Version.Contains("alpha", StringComparison.Ordinal);
}
