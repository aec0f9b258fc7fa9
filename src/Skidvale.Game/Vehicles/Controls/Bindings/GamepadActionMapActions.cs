/*
 * Builds one action for each gamepad control that a race uses and ties it, in the constructor, to
 * the IReceiver method that is told of it. GamepadVehicle does without a receiver: it subscribes
 * to Performed on start and the two gear actions, and reads the others directly. It enables the
 * map together with itself and polls the owning action set once a frame.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The gamepad's controls in a race.</summary>
public sealed class GamepadActionMapActions : CallbackMap<GamepadActionMapActions.IReceiver>
{
    public GamepadActionMapActions() : base("GamepadActionMap")
    {
        // Two bindings feed this one action, so the stick and the direction pad steer through the
        // same value.
        Direction = Add(new("Direction", BoundAction.Kind.PassThrough, Pad("leftStick"), Pad("dpad")), to => to.OnDirection);
        A = Add(Button("A", "buttonSouth"), to => to.OnA);
        B = Add(Button("B", "buttonEast"), to => to.OnB);
        X = Add(Button("X", "buttonWest"), to => to.OnX);
        Y = Add(Button("Y", "buttonNorth"), to => to.OnY);
        gearPlus = Add(Button("gearPlus", "rightShoulder"), to => to.OnGearPlus);
        gearMinus = Add(Button("gearMinus", "leftShoulder"), to => to.OnGearMinus);
        start = Add(Button("start", "start"), to => to.OnStart);
    }

    public interface IReceiver
    {
        void OnDirection(BoundAction action);
        void OnA(BoundAction action);
        void OnB(BoundAction action);
        void OnX(BoundAction action);
        void OnY(BoundAction action);
        void OnGearPlus(BoundAction action);
        void OnGearMinus(BoundAction action);
        void OnStart(BoundAction action);
    }

    /// <summary>Its x steers, from −1 (left) to 1 (right).</summary>
    public BoundAction Direction { get; }

    public BoundAction A { get; }
    public BoundAction B { get; }
    public BoundAction X { get; }
    public BoundAction Y { get; }
    public BoundAction gearPlus { get; }
    public BoundAction gearMinus { get; }
    public BoundAction start { get; }

    private static BoundAction Button(string name, string control) => new(name, BoundAction.Kind.Button, Pad(control));

    /// <summary>
    /// Puts the device in front of the control's name and files the binding under the gamepad's
    /// scheme.
    /// </summary>
    private static Binding Pad(string control) => new("<Gamepad>/" + control, GamepadActions.GamepadControlSchemeScheme.Name);
}
