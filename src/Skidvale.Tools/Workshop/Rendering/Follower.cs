namespace Skidvale.Tools.Workshop;

/// <summary>Trails a target at an offset that turns with its heading, and looks at it.</summary>
public sealed class Follower : Component
{
    private const float Eagerness = 6;

    public required Transform Target { get; init; }
    public required Vector3 Offset { get; init; }

    protected override void OnLateFrame()
    {
        var aim = Target.Position + Vector3.Up;
        var wanted = aim + Quaternion.FromEuler(0, Target.Euler.Y, 0) * Offset;
        Transform.Position = Transform.Position.LerpTo(wanted, Eagerness * Time.Delta);
        Transform.LookAt(aim);
    }
}
