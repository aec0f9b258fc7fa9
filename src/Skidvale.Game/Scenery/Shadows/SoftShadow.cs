namespace Skidvale.Game.Scenery;

/// <summary>
/// A car's shadow, thrown straight down by a projector: dark under the floor, with the body and the cabin drawn out away from
/// the sun. The shader works it out from the car's size, so no camera has to draw the car again.
/// </summary>
public sealed class SoftShadow : Component
{
    /// <summary>The longest that the shadow gets, per metre of height.</summary>
    private const float LongestStretch = 1.7f;

    private const float SoftEdge = 0.5f;
    private const float ReachAbove = 0.9f;
    private const float ReachBelow = 2.5f;

    public required Transform car;

    /// <summary>The car's width, height and length.</summary>
    public required Vector3 size;

    public required LayerMask receivers;

    /// <summary>Metres from the camera at which it has faded away.</summary>
    public float fadeDistance = float.MaxValue;

    private readonly Projector projector = new() { Far = ReachAbove + ReachBelow };
    private readonly Material material = new("car-shadow") { Blend = Blend.Multiply, DepthBias = 2 };

    /// <summary>After the cars have been moved for this frame.</summary>
    public override int Order => 1000;

    protected override void OnCreate()
    {
        (projector.Material, projector.Receivers) = (material, receivers);
        material.Set("_CarSize", size).Set("_GroundDepth", ReachAbove / projector.Far);
        Owner.Add(projector);
    }

    protected override void OnFirstFrame() => AutoPerfAdaptation.instanceOrNull?.ApplyTierTo(this);

    protected override void OnLateFrame()
    {
        // Upright, it follows the car's lean, and so the slope; on its side or roof the car still throws its shadow down.
        var up = car.Up.Y > 0.7f ? car.Up : Vector3.Up;
        var facing = Quaternion.Looking(-up, car.Forward);
        var light = facing.Inverted * (Light.Sun?.Transform.Forward ?? Vector3.Down);
        var sideways = new Vector2(light.X, light.Y);
        var tip = sideways / MathF.Max(light.Z, sideways.Length() / LongestStretch + 0.001f) * size.Y;

        var half = (new Vector2(size.X, size.Z) + Vector2.Abs(tip)) / 2f + new Vector2(SoftEdge);
        (projector.Size, projector.Aspect) = (half.Y, half.X / half.Y);
        Transform.SetPose(car.Position + up * ReachAbove + facing * new Vector3(tip / 2f, 0f), facing);
        material.Set("_Reach", half).Set("_Tip", tip).Set("_FadeDistance", fadeDistance);
    }
}
