namespace Skidvale.Game.Scenes;

/// <summary>The skies that levels are raced under: four times of day for each kind of landscape.</summary>
public static class Skies
{
    private static readonly Daylight Morning = new()
    {
        SunHeight = 27, SunBearing = -105, Sun = Color.Hex("ffe8bd"), Intensity = 0.86f,
        Shade = Color.Hex("7d8fb3"), Zenith = Color.Hex("3f83d1"), Haze = Color.Hex("c9deed"),
    };

    private static readonly Daylight Noon = new()
    {
        SunHeight = 48, SunBearing = 125, Sun = Color.Hex("fff2d1"), Intensity = 0.7f,
        Shade = Color.Hex("7a8cb0"), Zenith = Color.Hex("2b70cc"), Haze = Color.Hex("b0d1f2"),
    };

    private static readonly Daylight Evening = new()
    {
        SunHeight = 23, SunBearing = 112, Sun = Color.Hex("ffcf8c"), Intensity = 1.05f,
        Shade = Color.Hex("7a8aad"), Zenith = Color.Hex("3a73b5"), Haze = Color.Hex("f0d1ad"),
        CloudTint = Color.Hex("fff0e0"),
    };

    private static readonly Daylight Dusk = new()
    {
        SunHeight = 21, SunBearing = -38, Sun = Color.Hex("ffb066"), Intensity = 1.25f,
        Shade = Color.Hex("8893bd"), Zenith = Color.Hex("3d4fa3"), Haze = Color.Hex("f2b59e"),
        CloudTint = Color.Hex("ffd4cc"),
    };

    public static string PathOf(string natureType, string timeOfDay) => $"Materials/Skies/{natureType}/{timeOfDay}";

    /// <summary>A sky with the clouds of a kind of landscape.</summary>
    public static Material Over(string natureType) =>
        CommonMaterials.Sky(Resources.Require<Texture>($"stage/{natureType}/clouds"));

    public static void Register()
    {
        foreach (var (time, light) in new[] { ("morning", Morning), ("noon", Noon), ("evening", Evening), ("dusk", Dusk) })
        {
            Register("alpine", time, light with { Bounce = Color.Hex("545e4d") });
            Register("canyon", time, InDesert(light));
            Register("snow", time, OverSnow(light));
        }
    }

    /// <summary>A dusty horizon, and red rock glowing in the shade. A strong orange sun would turn that rock to neon.</summary>
    private static Daylight InDesert(Daylight light) => light with
    {
        Sun = light.Sun.LerpTo(Color.Hex("ffe8c4"), 0.4f),
        Intensity = MathF.Min(light.Intensity, 1),
        Haze = light.Haze.LerpTo(Color.Hex("f7d9b5"), 0.6f),
        Zenith = light.Zenith.LerpTo(Color.Hex("1a7ac7"), 0.35f),
        Shade = light.Shade.LerpTo(Color.Hex("858aa3"), 0.5f),
        Bounce = Color.Hex("8a6654"),
        Visibility = 5200,
    };

    /// <summary>A low, weak sun, so that snow keeps its shape instead of burning out, and blue shade.</summary>
    private static Daylight OverSnow(Daylight light) => light with
    {
        SunHeight = Scalar.Clamp(light.SunHeight + 4, 0, 32),
        Sun = light.Sun.LerpTo(Color.Hex("ffcf87"), 0.55f),
        Intensity = light.Intensity * 0.88f,
        Shade = light.Shade.LerpTo(Color.Hex("829ed1"), 0.7f),
        Haze = light.Haze.LerpTo(Color.Hex("d4e0f2"), 0.45f),
        Bounce = Color.Hex("808ca3"),
        Visibility = 3400,
    };

    private static void Register(string natureType, string timeOfDay, Daylight light)
    {
        var path = PathOf(natureType, timeOfDay);
        Resources.Register(path, () => light);
        Resources.Register(path, () => Over(natureType).Set("_CloudColor", light.CloudTint));
    }
}
