namespace Skidvale.Game.Race;

/// <summary>
/// Tracks a car's progress along the road, and has it put back when it drives the wrong way, leaves the road, overturns, falls
/// or (a computer car) is stuck.
/// </summary>
public sealed class TestGoingBack : Component
{
    private const int PointsBackTolerated = 2;
    private const float WrongWaySeconds = 5f;

    /// <summary>A car below this speed, in km/h, that leans by more than that many degrees has overturned.</summary>
    private const float OverturnedSpeed = 5f;
    private const float OverturnedRoll = 60f;

    /// <summary>The ground that a reset puts the car on.</summary>
    public LayerMask layerMask = Layers.GroundAndRoad;

    /// <summary>Signed, from the start line: what a race against computer cars ranks by.</summary>
    public int pointsPassed;

    /// <summary>Set by the walls beyond the road's edges.</summary>
    public bool outOfRoad;

    private Tracking? tracking;
    private Routine? resetRoutine;
    private float? startTimeBack;
    private float lastResetTime;

    static TestGoingBack() => Scene.Unloaded += () => (playerInstance, listeMiddlePos) = (null, []);

    public static TestGoingBack? playerInstance { get => field.Live; set; }

    /// <summary>The road's centre line, beginning at the start line.</summary>
    public static List<Vector3> listeMiddlePos { get; private set; } = [];

    /// <summary>The point of <see cref="listeMiddlePos"/> that the car is at.</summary>
    public int lastPosIndex
    {
        get => tracking?.progress.lastPosIndex ?? 0;
        set => tracking?.progress.lastPosIndex = value;
    }

    public bool isPlayer { get; private set; }

    /// <summary>The player's car has been crawling; the reset button lights up.</summary>
    public bool isStuck { get; private set; }

    public bool resetting { get; private set; }

    /// <summary>How often the car was put back on the road.</summary>
    public int resets { get; private set; }

    private Torq_CarControllerV3 car_controller => field ??= Require<Torq_CarControllerV3>();
    private TimeRecorder timeRecorder => field ??= Require<TimeRecorder>();
    private DetectFalling detectFalling => field ??= Require<DetectFalling>();

    public void InitMe()
    {
        isPlayer = timeRecorder.isPlayer;
        var stage = TerrainManager.instance;
        listeMiddlePos = ListManager.MoveFirstElement(stage.terrainData.startPointIndex, stage.roadMeshManager.allMiddlePoints);
        tracking = new Tracking(
            new RoadProgress(listeMiddlePos, Transform.Position),
            new StuckWatch(slowChecksAllowed: isPlayer ? 5 : 10),
            new OverlapGhosting(this, isPlayer ? Layers.Car : Layers.CarAi));

        var registry = PrefabConteneur.instance;
        registry.wrongWayText.Active = registry.blackScreen.Active = false;
        registry.vehicleTransforms.Add(Transform);
        if (!isPlayer)
            return;

        playerInstance = this;
        Scene.Find<GrassManager>(includeInactive: true)?.InitMe(Transform);
    }

    /// <summary>Puts the car back on the road. Asked again while it runs, the reset begins again: it is still one reset.</summary>
    public void ResetVehicle()
    {
        if (tracking is null)
            return;

        resetRoutine?.Stop();
        if (!resetting)
            resets++;
        (resetting, isStuck, lastResetTime) = (true, false, Time.Now);
        resetRoutine = Run(ResetConstraints(tracking.progress));
    }

    /// <summary>Lets the car pass through the others until it is clear of them.</summary>
    public void TestOverlap() => tracking?.ghosting.Start();

    public int GetCurrentIndex() => tracking?.progress.LastNearerPoint(Transform.Position) ?? 0;

    protected override void OnFrame()
    {
        if (tracking is not var (progress, stuckWatch, _))
            return;

        if (isPlayer && AutoPerfAdaptation.instanceOrNull?.carShadowEnabled == true)
            ShadowSurface.instanceOrNull?.MoveVertices(lastPosIndex);

        var passed = progress.Step(Transform.Position);
        if (passed > 0)
            EndWrongWay();

        if (ReplayManager.instanceOrNull is { replaying: true })
            return;

        pointsPassed += passed;
        if (progress.countBack > PointsBackTolerated)
            WarnOfWrongWay();
        if (!resetting && (outOfRoad || IsOverturned()))
            ResetVehicle();
        if (!timeRecorder.finishing)
            TestStuck(stuckWatch);
    }

    private bool IsOverturned() =>
        car_controller.speed < OverturnedSpeed && Transform.Euler.Z is > OverturnedRoll and < 360f - OverturnedRoll;

    private void WarnOfWrongWay()
    {
        if (isPlayer && startTimeBack is not null)
            PrefabConteneur.instance.wrongWayText.Active = true;

        startTimeBack ??= Time.Now;
        if (!resetting && Time.Now - startTimeBack > WrongWaySeconds)
            ResetVehicle();
    }

    private void EndWrongWay()
    {
        startTimeBack = null;
        if (isPlayer)
            PrefabConteneur.instance.wrongWayText.Active = false;
    }

    private void TestStuck(StuckWatch watch)
    {
        var clock = GlobalTimeManager.instance;
        var speed = car_controller.speed;
        if (!watch.IsCheckDue(speed, Time.Now - MathF.Max(clock.startTime, lastResetTime)) || !clock.started)
            return;

        var foundStuck = watch.FindsStuck(speed);
        isStuck = isPlayer && (foundStuck || (isStuck && StuckWatch.IsCrawling(speed)));
        var needsReset = !resetting && (detectFalling.isFalling || (foundStuck && !isPlayer));
        if (needsReset || (foundStuck && isPlayer))
            watch.Relax();
        if (!needsReset)
            return;

        ResetVehicle();
        detectFalling.ResetMe();
    }

    private IEnumerator<Wait> ResetConstraints(RoadProgress progress)
    {
        var reset = new CarReset(car_controller, isPlayer, layerMask);
        foreach (var wait in reset.FadeOut())
            yield return wait;

        pointsPassed += progress.ReturnToLastForward();
        startTimeBack = null;
        reset.Place(
            listeMiddlePos[progress.lastForwardPos], listeMiddlePos[(progress.lastForwardPos + 2) % listeMiddlePos.Count]);
        TestOverlap();

        foreach (var wait in reset.FadeIn())
            yield return wait;

        reset.Release();
        EndWrongWay();
        resetting = outOfRoad = false;
    }

    private sealed record Tracking(RoadProgress progress, StuckWatch stuckWatch, OverlapGhosting ghosting);
}
