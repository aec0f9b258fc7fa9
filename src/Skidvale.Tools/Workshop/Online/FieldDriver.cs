namespace Skidvale.Tools.Workshop;

/// <summary>
/// Makes a car the player's outside a race, and drives it with the arrow keys. It leaves other players' cars alone.
/// </summary>
internal sealed class FieldDriver : Component
{
    public override int Order => -1;

    protected override void OnFirstFrame()
    {
        var keeper = Require<VehicleDataKeeper>();
        Enabled = Require<TimeRecorder>().isPlayer = keeper.IsMine();
        if (Enabled)
            keeper.InitMe(null, multiplayerNotMine: false);
    }

    protected override void OnFrame()
    {
        var car = Require<Torq_CarControllerV3>();
        (car.gasInput, car.brakeInput, car.steerInput) = (Held(Key.Up), Held(Key.Down), Held(Key.Right) - Held(Key.Left));
    }

    private static float Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
}
