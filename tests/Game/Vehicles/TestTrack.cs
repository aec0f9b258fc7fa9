namespace Skidvale.Tests.Game.Vehicles;

/// <summary>The player's car, fully set up, on an endless flat surface, with the pedals in the test's hands.</summary>
public sealed class TestTrack : IDisposable
{
    public const string Starter = "042214SHBK";

    public TestTrack(
        string carId = Starter, string surface = "tarmac", int framesPerSecond = 60, Action<PlayerData>? prepare = null)
    {
        Game = new GameDriver(clock: new SimulatedClock { FramesPerSecond = framesPerSecond });
        Scene.Register("track", () => new SceneObject("ground") { Layer = Layers.Road }.Add(new BoxCollider
        {
            Centre = Vector3.Down,
            Size = new Vector3(20_000, 2, 20_000),
            Material = Resources.Require<SurfaceMaterial>("physicMaterials/" + surface),
        }));
        Scene.Load("track");
        Game.Frames(2);
        prepare?.Invoke(DataManager.instance.playerData);
        var car = Resources.Require<Template>(CarTemplates.Folder + carId).Instantiate();
        car.Require<AiController>().Destroy();
        car.Require<TimeRecorder>().isPlayer = true;
        car.Require<VehicleDataKeeper>().InitMe(null, multiplayerNotMine: false);
        Car = car.Require<Torq_CarControllerV3>();
        Game.Wait(1);
    }

    public GameDriver Game { get; }

    public Torq_CarControllerV3 Car { get; }

    /// <summary>Degrees between where the car points and where it is going.</summary>
    public float SlideAngle => Car.speed < 5 ? 0 : Car.Transform.Forward.AngleTo(Car.rigid.Velocity);

    /// <summary>Degrees a second, positive to the right.</summary>
    public float TurnRate => Car.rigid.AngularVelocity.Y * Scalar.RadiansToDegrees;

    /// <summary>Accelerates flat out to a speed in km/h, and says how many seconds that took.</summary>
    public float AccelerateTo(float speed)
    {
        var start = Time.Now;
        Car.gasInput = 1;
        Game.Until(() => Car.speed >= speed, $"{speed} km/h");
        return Time.Now - start;
    }

    /// <summary>Brakes to a halt, and says how many metres that took.</summary>
    public float Stop()
    {
        var start = Car.rigid.Position;
        (Car.gasInput, Car.brakeInput) = (0, 1);
        Game.Until(() => Car.speed < 0.5f, "a standstill", 15);
        return Vector3.Distance(start, Car.rigid.Position);
    }

    /// <summary>Steers as a key does, easing towards the input, and calls back on every frame.</summary>
    public void Steer(float input, float seconds, Action? everyFrame = null) => Game.TryUntil(
        () =>
        {
            Car.steerInput = Scalar.MoveTowards(Car.steerInput, input, (input == 0 ? 5 : 3) * Time.Delta);
            everyFrame?.Invoke();
            return false;
        },
        seconds);

    public void Dispose() => Game.Dispose();
}
