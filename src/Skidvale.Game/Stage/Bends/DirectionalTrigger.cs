namespace Skidvale.Game.Stage;

/// <summary>Shows the indicator of the next bend when the player's car arrives from the right side.</summary>
public sealed class DirectionalTrigger : Component, ITriggerListener
{
    public required DirectionalControl directionalControl;
    public VirageGroup? virageGroup;

    public void OnTriggerEntered(Collider other)
    {
        if (virageGroup is not null && directionalControl.initialized && DirectionalControl.IsRacingPlayer(other))
            VolantDebug.instance.ShowIcon(virageGroup);
    }
}
