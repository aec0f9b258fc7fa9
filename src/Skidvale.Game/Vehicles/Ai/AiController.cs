/*
 * Turns waypoints, sensor hits and the car's own speed into steering, gas and brake for a
 * Torq_CarControllerV3. OnFirstFrame registers with RaycastJob, which has the driver aim its rays
 * and later read the hits, so that sensors.rayInput holds the swerve Navigation works with.
 * OnFrame keeps the handbrake on until canControl is true. From then on Navigation fills the three
 * private inputs, FeedTorq hands them to the car and Resetting chooses the direction last, so a
 * switch to reverse reaches Steer and FeedTorq a frame later.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>
/// The computer driver. It steers along the waypoints, swerves round what its sensors find, brakes for bends, keeps a pace
/// tied to the player's, and backs out when it is stuck. Speeds are in km/h.
/// </summary>
public sealed class AiController : Component
{
    private const float SteeringResponse = 20f;
    private const float StuckSpeed = 5f;
    private const float FreedSpeed = 25f;
    private const float SecondsBeforeReversing = 2f;
    private const float SecondsBeforeRetrying = 4f;
    private const int WaypointsAhead = 5;

    public ObstacleSensors sensors = new();

    /// <summary>Where the sensor rays start, in the car's own space: at bumper height.</summary>
    public Vector3 pivotPos = new(0f, 0.5f, 0f);

    public float navigatorRadius = 1f;
    public float detectorRadius = 100f;
    public int nextWaypointPassRadius = 40;
    public float rotationMultiplicateur = 1.382f;
    public bool smoothedSteer = true;

    public bool limitSpeed;
    public float maximumSpeed = 100f;
    public bool inBrakeZone;
    public float maximumSpeedInBrakeZone = 200f;
    public bool finishing;

    private Torq_AIWaypointsContainer? waypointsContainer;
    private NavigationAgent? navigator;
    private bool setMaxSpeedFromPlayerSpeed;
    /// <summary>
    /// Matches no index, so the first frame on the road gives the navigator its destination.
    /// </summary>
    private int lastWayPointIndex = -1;
    private float resetTime;
    private float steerInput;
    private float gasInput;
    private float brakeInput;

    public override int Order => FrameOrder.Drivers;

    public int currentWaypoint { get; private set; }
    public int totalWaypointPassed { get; private set; }
    public int lap { get; private set; }

    /// <summary>Degrees, as last measured by <see cref="SetMaxSpeed"/>.</summary>
    public float angle { get; private set; }

    private Torq_CarControllerV3 carController => field ??= Require<Torq_CarControllerV3>();

    /// <summary>Measures how far the road ahead turns from the car's heading. Driving goes by the brake zones instead.</summary>
    public void SetMaxSpeed() => angle = GetHorizontalAngle(WaypointsAhead);

    public void UpdateInfosForRaycast(Span<RayQuery> rays) =>
        sensors.Aim(Transform.PointToWorld(pivotPos), Transform.Rotation, rays);

    public void MyFixedRaycast(ReadOnlySpan<RayHit> hits) => sensors.Read(hits, Transform);

    protected override void OnFirstFrame()
    {
        RaycastJob.instance.AddAiController(this);
        waypointsContainer = Scene.Find<Torq_AIWaypointsContainer>();
        carController.externalController = true;
        carController.highspeedsteerAngle = 40f;
        carController.canControl = false;

        var frontAxle = Transform.PointToLocal(carController.FrontLeftWheelCollider.Transform.Position).Z;
        // The agent sits level with the front axle, so the path is measured from there. The radius
        // is copied once; later changes to navigatorRadius do not reach it.
        navigator = Owner.AddChild("Navigator", Vector3.Forward * frontAxle)
            .Add(new NavigationAgent { radius = navigatorRadius });

        var detector = Owner.AddChild("Detector");
        detector.Layer = Layers.Detector;
        detector.Add(new SphereCollider { Radius = detectorRadius, IsTrigger = true });

        SetMaxSpeedAtStart();
        // When there is a recording, this car takes the player's place and the player's own is
        // switched off.
        if (VirageManager.recording is not null)
        {
            RestartManager.instance.playerVehicle?.Owner.Active = false;
            Torq.RegisterPlayerVehicle(carController);
        }
    }

    protected override void OnFrame()
    {
        if (setMaxSpeedFromPlayerSpeed)
            SetMaxSpeedFromPlayer();

        // Nothing else holds a computer car, which would roll off a sloping grid.
        carController.handbrakeInput = carController.canControl ? 0f : 1f;
        if (!carController.canControl)
            return;

        MyFixedUpdate();
        carController.externalController = true;
    }

    private void MyFixedUpdate()
    {
        Navigation();
        FeedTorq();
        Resetting();
    }

    /// <summary>
    /// Compares directions in the ground plane only, and the segment may wrap: with 20 waypoints,
    /// the current one 18 and 5 ahead, it runs from waypoint 3 to 4.
    /// </summary>
    private float GetHorizontalAngle(int ahead) => waypointsContainer is { waypoints.Count: > 0 } road
        ? Transform.Forward.Xz.AngleTo(road.SegmentFrom(currentWaypoint + ahead).Xz)
        : 0f;

    private void SetMaxSpeedAtStart()
    {
        var difficulty = LevelManager.instance.difficultyLevel;
        // On HARD both stay false, so FeedTorq does not scale the gas and maximumSpeed is not tied
        // to the player.
        limitSpeed = setMaxSpeedFromPlayerSpeed = difficulty != LevelManager.DifficultyLevel.HARD;
        carController.ESP = difficulty == LevelManager.DifficultyLevel.EASY;
    }

    /// <summary>Always a little faster than the player's average, and most of all when the player leads.</summary>
    private void SetMaxSpeedFromPlayer() =>
        maximumSpeed = VehicleDataKeeper.avgSpeed + GlobalTimeManager.instance.playerPos switch
        {
            1 => 27f,
            2 => 12.5f,
            3 => 6.25f,
            _ => 2f,
        };

    private void Navigation()
    {
        if (navigator is null || waypointsContainer is not { waypoints.Count: > 0 })
        {
            Log.Error(waypointsContainer is null
                ? "Waypoints Container Couldn't Found!"
                : "Waypoints Container Doesn't Have Any Waypoints!");
            Stop();
            return;
        }

        // The direction has length 1, so on level ground X is the sine of its bearing from the
        // nose. The factor 1.5 saturates at X = 2/3, about 42° off.
        var towardsWaypoint = Scalar.Clamp(1.5f * Transform.DirectionToLocal(navigator.DesiredVelocity()).X, -1f, 1f);
        FollowWaypoints(navigator, waypointsContainer.waypoints);
        // OnFrame has just released the handbrake, so it has to be pulled again in each finishing
        // frame. The early return also skips the brake zone.
        if (finishing)
        {
            (gasInput, brakeInput, carController.handbrakeInput) = (-1f, 1f, 1f);
            Steer(towardsWaypoint);
            VirageManager.recording?.SaveData();
            return;
        }

        // Turning costs a little gas and swerving gives it back: with towardsWaypoint at 1 and no
        // swerve, 1 + (0 - 1) / 10 = 0.9.
        gasInput = carController.changingGear ? 0f
            : inBrakeZone || carController.speed < 10f ? 1f
            : Scalar.Clamp(1f + (MathF.Abs(sensors.rayInput) - MathF.Abs(towardsWaypoint)) / 10f, 0.75f, 1f);
        Steer(towardsWaypoint * rotationMultiplicateur);
        // Nothing here sets the flag, only clears it: with a zone limit of 80, the car brakes at
        // 95, and at 80 the brake is released and stays so until the flag is set again.
        inBrakeZone &= carController.speed > maximumSpeedInBrakeZone;
        brakeInput = inBrakeZone ? 1f : 0f;
    }

    private void FollowWaypoints(NavigationAgent agent, List<Transform> waypoints)
    {
        var waypoint = waypoints[currentWaypoint].Position;
        // The index is remembered only once the destination is set, so without a road this is
        // tried again next frame.
        if (agent.isOnNavMesh && currentWaypoint != lastWayPointIndex)
        {
            agent.SetDestination(waypoint);
            lastWayPointIndex = currentWaypoint;
        }

        if (Vector3.Distance(waypoint, Transform.Position) >= nextWaypointPassRadius)
            return;

        totalWaypointPassed++;
        currentWaypoint = LoopingIndex.GetNext(waypoints, currentWaypoint);
        // Index 0 comes up when the last waypoint is passed, so that is where the lap counts.
        if (currentWaypoint == 0)
            lap++;
    }

    private void Steer(float towardsWaypoint)
    {
        // A swerve above 0.5 drops the waypoint altogether; a smaller one is added to it, so 0.7
        // towards the waypoint and -0.3 of swerve give 0.4. Reversing flips the sign.
        var wanted = sensors.rayInput + (sensors.ignoreWaypointNow ? 0f : towardsWaypoint);
        steerInput = Scalar.Clamp(wanted, -1f, 1f) * carController.direction;
    }

    private void Stop() => (steerInput, gasInput, brakeInput) = (0f, 0f, 1f);

    private void FeedTorq()
    {
        var car = carController;
        var forwards = car.direction == 1;

        // Full gas up to nine tenths of the limit, none at the limit.
        var allowed = limitSpeed ? Scalar.Clamp01(Scalar.Lerp(10f, 0f, car.speed / MathF.Max(maximumSpeed, 1f))) : 1f;
        car.gasInput = forwards ? gasInput * allowed : 0f;
        car.steerInput = smoothedSteer ? Scalar.Lerp(car.steerInput, steerInput, Time.Delta * SteeringResponse) : steerInput;

        // In reverse the automatic gearbox swaps the pedals.
        car.brakeInput = forwards ? brakeInput : gasInput;
    }

    private void Resetting()
    {
        var car = carController;
        // Slow time adds up over separate spells, since only reaching FreedSpeed or the retry
        // clears it. After 2 s the car reverses; 2 more slow seconds, or 25 km/h, put it forwards
        // again.
        if (car.speed <= StuckSpeed && car.forwardSpeed < 1f)
            resetTime += Time.Delta;
        if (resetTime >= SecondsBeforeReversing)
            car.direction = -1;
        if (resetTime >= SecondsBeforeRetrying || car.speed >= FreedSpeed)
            (car.direction, resetTime) = (1, 0f);
    }
}
