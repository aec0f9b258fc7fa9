/*
 * Builds the map's single button action, Submit, in the constructor and ties it to the receiver's
 * OnSubmit.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The only map of <see cref="PlayerInputActions"/>.</summary>
public sealed class PlayerControlsActions : CallbackMap<PlayerControlsActions.IReceiver>
{
    public PlayerControlsActions() : base("PlayerControls") =>
        Submit = Add(new("Submit", BoundAction.Kind.Button, new Binding("")), to => to.OnSubmit);

    public interface IReceiver
    {
        void OnSubmit(BoundAction action);
    }

    public BoundAction Submit { get; }
}
