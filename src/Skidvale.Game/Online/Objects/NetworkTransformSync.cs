namespace Skidvale.Game.Online;

/// <summary>Sends the movement of the player's own object to the room, or moves a copy as its original moves.</summary>
public sealed class NetworkTransformSync : Component
{
    private const float SendInterval = 0.05f;

    private float nextSend;

    /// <summary>From −1 to 1. A car writes it on the original and reads it on a copy.</summary>
    public float steering { get; set; }

    /// <summary>How a copy is moving, in metres a second.</summary>
    public Vector3 velocity { get; private set; }

    protected override void OnFrame()
    {
        var view = Require<NetworkView>();
        if (view.original is { } original)
            Follow(original.Track.Advance(Time.RealDelta));
        else if (Time.Real >= nextSend)
            Send(view);
    }

    private void Follow(in Snapshot state)
    {
        Transform.SetPose(state.Position, state.Rotation);
        (velocity, steering) = (state.Velocity, state.Steering);
    }

    private void Send(NetworkView view)
    {
        nextSend = MathF.Max(nextSend + SendInterval, Time.Real);

        // Snapshots are on the real clock, by which a paused car is not moving.
        var moving = (Get<Body>()?.Velocity ?? Vector3.Zero) * Time.Scale;
        var limit = new Vector3(Snapshot.MaxSpeed);
        view.Move(
            new Snapshot(Time.Real, Transform.Position, Transform.Rotation, Vector3.Clamp(moving, -limit, limit), steering));
    }
}
