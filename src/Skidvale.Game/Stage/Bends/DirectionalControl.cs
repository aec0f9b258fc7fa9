namespace Skidvale.Game.Stage;

/// <summary>The first of an indicator's two triggers. The player's car arms the second by passing through it.</summary>
public sealed class DirectionalControl : Component, ITriggerListener
{
    public bool initialized;

    /// <summary>Whether a collider is the player's car, still racing.</summary>
    public static bool IsRacingPlayer(Collider other) => other.Owner.Tag == Tags.Player && !GlobalTimeManager.instance.finished;

    public void OnTriggerEntered(Collider other) => initialized |= IsRacingPlayer(other);
}
