/*
 * Writes the view, time, sun and air into the globals shared by all shaders. ScenePainter calls
 * Set for each view before its first draw, as the values of the last view stay until overwritten.
 */
namespace Skidvale.Engine.Rendering;

/// <summary>Hands every shader the view, the time and the light, under the names that the shared includes declare.</summary>
internal static class SceneUniforms
{
    private static readonly Atmosphere ClearAir = new() { FogStrength = 0 };

    public static void Set(in View view, bool fog)
    {
        var values = Shader.Globals;
        values.Set("_WorldToClip", view.WorldToClip);
        values.Set("_CameraPosition", view.Position);
        values.Set("_CameraRight", view.Rotation * Vector3.UnitX);
        values.Set("_CameraUp", view.Rotation * Vector3.UnitY);
        values.Set("_Time", (float)Time.Now);

        var sun = Light.Sun;
        values.Set("_SunDirection", sun is null ? Vector3.UnitY : -sun.Transform.Forward);
        values.Set("_SunColor", sun is null ? default : new Vector3(sun.Color.R, sun.Color.G, sun.Color.B) * sun.Intensity);

        var air = Atmosphere.Current ?? ClearAir;
        var strength = fog && !view.IsOrthographic ? air.FogStrength : 0;
        values.Set("_SkyLight", air.SkyLight);
        values.Set("_GroundLight", air.GroundLight);
        values.Set("_ZenithColor", air.ZenithColor);
        values.Set("_FogColor", air.FogColor);
        // Start, one over the length, and strength: fog from 100 to 600 gives 1 / 500 = 0.002. The
        // floor of 0.01 keeps the division finite and positive when the end is not beyond the
        // start.
        values.Set("_Fog", new Vector3(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f), strength));
    }
}
