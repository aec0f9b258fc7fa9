namespace Skidvale.Game.Scenery;

/// <summary>Shafts of light from the sun, which the <see cref="IOSPostEffects"/> beside it draws along with its bloom.</summary>
public sealed class SunRays : Component
{
    private const string SpotName = "_SunSpot";

    /// <summary>The cosine of the angle from the view's centre at which the shafts have faded away.</summary>
    private const float FadedCosine = 0.5f;

    public float strength = 1f;

    /// <summary>After the camera has been moved for this frame.</summary>
    public override int Order => 1000;

    private Material material => Require<IOSPostEffects>().cameraBlitMat;

    protected override void OnLateFrame()
    {
        var toSun = -Light.Sun?.Transform.Forward ?? Vector3.Zero;
        var facing = Scalar.InverseLerp(FadedCosine, 1f, Vector3.Dot(toSun, Transform.Forward));
        var spot = facing > 0f ? Require<Camera>().WorldToViewport(Transform.Position + toSun * 1000f) : Vector3.Zero;
        material.Set(SpotName, spot with { Z = facing * strength });
    }

    protected override void OnDisable() => Get<IOSPostEffects>()?.cameraBlitMat.Set(SpotName, Vector3.Zero);
}
