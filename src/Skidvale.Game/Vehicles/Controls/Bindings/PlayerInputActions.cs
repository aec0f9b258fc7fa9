namespace Skidvale.Game.Vehicles;

/// <summary>A spare table of bindings, whose one action has not been given a control.</summary>
public sealed class PlayerInputActions : ActionSet
{
    public PlayerInputActions() => PlayerControls = Add(new PlayerControlsActions());

    public PlayerControlsActions PlayerControls { get; }
}
