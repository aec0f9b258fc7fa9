namespace Skidvale.Tools.Driving;

/// <summary>
/// Drives the player's car with the keys alone, as a tidy player would: the yardstick for time targets and for tests. It
/// uses no nitro and no handbrake.
/// </summary>
public sealed class ReferenceDriver : IDisposable
{
    private const float Cornering = 14f;
    private const float Braking = 8f;

    /// <summary>It aims at the road this far ahead: a fixed part in metres, and a part in seconds.</summary>
    private const float LookAhead = 6f;

    private const float LookAheadSeconds = 0.45f;

    /// <summary>A turning speed that is wrong by less than this, in radians a second, is not worth a key press.</summary>
    private const float SteeringTolerance = 0.02f;

    private const float PassingRoom = 3f;

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.R];

    private readonly TestGoingBack tracker = TestGoingBack.playerInstance ?? throw new RemoteException("No race is on.");
    private readonly List<Vector3> road = TestGoingBack.listeMiddlePos;
    private readonly SpeedPlan plan;
    private readonly Torq_CarControllerV3 car;
    private float lane;
    private float secondsCrawling;

    public ReferenceDriver()
    {
        car = tracker.Require<Torq_CarControllerV3>();
        plan = new SpeedPlan(road, Cornering, Braking);
    }

    /// <summary>Drives until the finish or until the time is up, and says whether it finished.</summary>
    public static bool Drive(GameDriver game, float seconds)
    {
        using var driver = new ReferenceDriver();
        return game.TryUntil(driver.Step, seconds);
    }

    /// <summary>Chooses the keys for the next frame. True once the race is over.</summary>
    public bool Step()
    {
        if (tracker.IsDestroyed || GlobalTimeManager.instance.finished)
            return true;

        var speed = car.speed / 3.6f;
        var limit = plan[tracker.lastPosIndex + 1];
        var steering = TurnWanted(speed) - car.rigid.AngularVelocity.Y;
        secondsCrawling = GlobalTimeManager.instance.started && speed < 1f ? secondsCrawling + Time.Delta : 0f;

        Keyboard.Report(Key.Up, speed < limit);
        Keyboard.Report(Key.Down, speed > limit + 1f);
        Keyboard.Report(Key.Left, steering < -SteeringTolerance);
        Keyboard.Report(Key.Right, steering > SteeringTolerance);
        Keyboard.Report(Key.R, secondsCrawling % 4f > 3f);
        return false;
    }

    public void Dispose() => Array.ForEach(Keys, key => Keyboard.Report(key, down: false));

    /// <summary>The turning speed, in radians a second, of the arc that leads to the point aimed at.</summary>
    private float TurnWanted(float speed)
    {
        var position = car.Transform.Position;
        var index = tracker.lastPosIndex;
        while (Vector3.Distance(Point(index), position) < LookAhead + LookAheadSeconds * speed)
            index++;

        lane = Scalar.MoveTowards(lane, FreeLane(speed), 3f * Time.Delta);
        var aim = car.Transform.PointToLocal(Point(index) + Across(index) * lane).Xz;
        return MathF.Max(speed, 3f) * 2f * aim.X / aim.LengthSquared();
    }

    /// <summary>Metres to the right of the centre line: beside the nearest car ahead, on the side with more room.</summary>
    private float FreeLane(float speed)
    {
        var nearest = 8f + 0.6f * speed;
        var free = 0f;
        foreach (var other in PrefabConteneur.instance.vehicleTransforms)
        {
            var ahead = car.Transform.PointToLocal(other.Position);
            if (other == car.Transform || ahead.Z < -4f || ahead.Length() > nearest)
                continue;

            var index = other.Owner.Require<TestGoingBack>().lastPosIndex;
            var theirs = Vector3.Dot(other.Position - Point(index), Across(index));
            nearest = ahead.Length();
            free = MathF.Abs(theirs) > PassingRoom ? 0f : theirs - Scalar.Sign(theirs) * PassingRoom;
        }
        return free;
    }

    private Vector3 Point(int index) => road[index % road.Count];

    private Vector3 Across(int index) => Vector3.Cross(Vector3.Up, Point(index + 1) - Point(index)).Normalized;
}
