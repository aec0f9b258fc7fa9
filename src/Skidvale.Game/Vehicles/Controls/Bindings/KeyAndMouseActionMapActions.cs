/*
 * Builds two actions, Back and MouseMove, and ties each to its IReceiver method. Several bindings
 * share each action, so a receiver gets the same callback whichever device the input came from.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The back key, and where the finger, pen or mouse is.</summary>
public sealed class KeyAndMouseActionMapActions : CallbackMap<KeyAndMouseActionMapActions.IReceiver>
{
    public KeyAndMouseActionMapActions() : base("KeyAndMouseActionMap")
    {
        // The first binding belongs to the keyboard's scheme, and backspace is listed without one.
        Binding[] backKeys = [new("*/{Back}", GamepadActions.KeyboardControlSchemeScheme.Name), new("<Keyboard>/backspace")];
        Binding[] pointers =
        [
            new("<Touchscreen>/touch*/position", "Touch"),
            new("<Pen>/position", "Keyboard&Mouse"),
            new("<Mouse>/position", "Keyboard&Mouse"),
            new("<Touchscreen>/primaryTouch/delta"),
        ];
        Back = Add(new("Back", BoundAction.Kind.Button, backKeys), to => to.OnBack);
        MouseMove = Add(new("MouseMove", BoundAction.Kind.PassThrough, pointers), to => to.OnMouseMove);
    }

    public interface IReceiver
    {
        void OnBack(BoundAction action);
        void OnMouseMove(BoundAction action);
    }

    public BoundAction Back { get; }

    /// <summary>In pixels from the bottom left.</summary>
    public BoundAction MouseMove { get; }
}
