using static Skidvale.Game.Vehicles.Torq_Camera.CameraMode;

namespace Skidvale.Game.Race;

/// <summary>
/// Films a replay from spots beside the road, a little ahead of the car, changing side each time that it has gone by.
/// </summary>
public sealed class ReplayCamera : SceneSingleton<ReplayCamera>
{
    private const float fieldOfView = 60;

    /// <summary>How many degrees narrower the view is when it is zoomed in on a distant car.</summary>
    private const float fieldOfViewEcart = 45;

    private const int NearSpot = 3;
    private const int PointsBehind = 15;
    private const float AimHeight = 0.6f;
    private const float GroundClearance = 1.2f;

    private static readonly Torq_Camera.CameraMode[] cameraModes = [TPS, FIXED, FIXED, FPS, FIXED, WHEEL, FIXED];

    /// <summary>Is moved along the road, with the spots as its children.</summary>
    public required Transform positionsParent;

    public required Transform[] LeftPositions;
    public required Transform[] rightPositions;
    public required ReplayCollider replayFrontCollider;
    public required ReplayCollider replayBackCollider;

    /// <summary>Asks for the next spot.</summary>
    public bool changeNow;

    private Side lastSide = Side.NONE;
    private bool changeFieldOfView;
    private bool firstTime;

    /// <summary>Road points from the car to the spot.</summary>
    private int distance;

    /// <summary>Metres from the car to the spot when it was taken.</summary>
    private float baseDistance;

    public enum Side { LEFT, RIGHT, NONE }

    private static Torq_Camera camera => ParametersElements.instance.torq_camera;

    private static Torq_CarControllerV3 car =>
        Torq_SceneManager.Instance.activePlayerVehicle ?? throw new InvalidOperationException("There is no car to film.");

    public void InitCam()
    {
        StopRoutines();
        camera.cameraMode = FIXED;
        camera.ResetCamera();
        replayFrontCollider.EnableMe();
        replayBackCollider.EnableMe();
        SwitchSide(Side.NONE);
        firstTime = changeFieldOfView = true;
        Run(UpdateCamPos());
    }

    public void DisableCamUpdate() => StopRoutines();

    /// <summary>Takes a spot just ahead of where the car has jumped to.</summary>
    public void FollowSeek()
    {
        SetTimeFromSpeed(forceNear: true);
        UpdatePos();
    }

    /// <summary>Takes a spot again once the physics has caught up.</summary>
    public void UpdatePosLater() => After(Wait.PhysicsStep, () => After(Wait.PhysicsStep, UpdatePos));

    public void SwitchSide() => SwitchSide(lastSide);

    public void RandomizeChangeFieldOfView() => changeFieldOfView = Chance.Range(0, 4) == 0;

    public void ChangeCameraMode() => camera.cameraMode = cameraModes[Chance.Range(0, cameraModes.Length)];

    private static int GetNearestPointIndex(List<Vector3> road)
    {
        var (position, nearest) = (car.Transform.Position, 0);
        for (var i = 1; i < road.Count; i++)
        {
            if (Vector3.DistanceSquared(road[i], position) < Vector3.DistanceSquared(road[nearest], position))
                nearest = i;
        }
        return nearest;
    }

    private void SwitchSide(Side side) =>
        lastSide = (side == Side.NONE ? Chance.Range(0, 2) == 0 : lastSide == Side.RIGHT) ? Side.LEFT : Side.RIGHT;

    private void SetTimeFromSpeed(bool forceNear)
    {
        distance = forceNear ? NearSpot : firstTime || car.speed < 50 ? 5 : car.speed < 80 ? 10 : 13;
        firstTime = false;
    }

    private IEnumerator<Wait> UpdateCamPos()
    {
        while (true)
        {
            SetTimeFromSpeed(forceNear: false);
            UpdatePos();
            while (!changeNow)
            {
                Aim();
                yield return Wait.Frame;
            }

            SwitchSide();
            RandomizeChangeFieldOfView();
        }
    }

    private void UpdatePos()
    {
        var road = TestGoingBack.listeMiddlePos;
        var here = GetNearestPointIndex(road);

        // The tracker only searches near where it was, and would lose a car that has jumped.
        TestGoingBack.playerInstance?.lastPosIndex = here;
        Vector3 Point(int ahead) => road[Scalar.Wrap(here + ahead, road.Count)];

        positionsParent.Position = Point(distance);
        positionsParent.LookAt(Point(distance + 1));
        var spots = lastSide == Side.LEFT ? LeftPositions : rightPositions;
        var spot = spots[Chance.Range(0, spots.Length)].Position;
        var ground = Ground.Below(spot.WithY(positionsParent.Position.Y), camera.groundLayers);
        camera.Transform.Position = spot.WithY(MathF.Max(spot.Y, ground.Y + GroundClearance));
        baseDistance = Vector3.Distance(car.Transform.Position, camera.Transform.Position);

        replayBackCollider.SetPositionAndRotation(Point(-PointsBehind), Point(1 - PointsBehind));
        replayFrontCollider.SetPositionAndRotation(Point(2 * distance), Point(2 * distance + 1));
        changeNow = false;
        Aim();
    }

    private void Aim()
    {
        if (camera.cameraMode != FIXED)
            return;

        camera.Transform.LookAt(car.Transform.Position + Vector3.Up * AimHeight);
        if (changeFieldOfView)
            UpdateFieldOfView();
    }

    /// <summary>Zooms out as the car comes closer.</summary>
    private void UpdateFieldOfView()
    {
        var farness = Scalar.Clamp01(Vector3.Distance(car.Transform.Position, camera.Transform.Position) / baseDistance);
        camera.thisCam.FieldOfView = fieldOfView - farness * fieldOfViewEcart;
    }
}
