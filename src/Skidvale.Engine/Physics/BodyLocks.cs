namespace Skidvale.Engine.Physics;

/// <summary>The motions, along and around the world's axes, that a body is not allowed.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Rotation = 8,
}
