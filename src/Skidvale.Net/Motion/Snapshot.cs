namespace Skidvale.Net;

/// <summary>A networked object at one moment of its owner's clock, in seconds and metres. Steering runs from −1 to 1.</summary>
public readonly record struct Snapshot(
    float Time, Vector3 Position, Quaternion Rotation, Vector3 Velocity = default, float Steering = 0)
{
    public const float MaxSpeed = 500;

    private const float MaxTime = 1e8f;
    private const float MaxDistance = 1e6f;

    internal static Snapshot Read(ref WireReader reader) =>
        new(reader.Float(MaxTime), reader.Vector(MaxDistance), reader.Rotation(), reader.Vector(MaxSpeed), reader.Float(1));

    internal void Write(WireWriter writer) =>
        writer.Float(Time).Vector(Position).Rotation(Rotation).Vector(Velocity).Float(Steering);
}
