namespace Skidvale.Game.Vehicles;

/// <summary>The camera of races and replays. It follows one car in one of several ways, and keeps out of the ground.</summary>
public sealed class Torq_Camera : Component
{
    /// <summary>The speed, in km/h, at which the chase view is at its widest.</summary>
    private const float WidestSpeed = 200;
    private const float NitroFOV = 8;
    private const float LensRate = 2.5f;
    private const float FixedFOV = 60;
    private const float TopHeight = 60;

    /// <summary>The point of the car, above its origin, that the camera keeps a clear line to.</summary>
    private const float FocusHeight = 0.7f;
    private const float Clearance = 0.45f;

    /// <summary>A blow this hard, in metres a second, shakes the view the most.</summary>
    private const float HardestImpact = 15;

    /// <summary>Behind the car, on it, by a wheel, placed by the replay, circling it, and from above.</summary>
    public enum CameraMode { TPS, FPS, WHEEL, FIXED, CINEMATIC, TOP }

    public required Camera thisCam;

    /// <summary>The layers that the camera stays above.</summary>
    public required LayerMask groundLayers;
    public CameraMode cameraMode;
    public float TPSDistance = 5.8f;
    public float TPSHeight = 1.8f;
    public float TPSMinimumFOV = 50;
    public float TPSMaximumFOV = 64;
    public float hoodCameraFOV = 62;
    public float wheelCameraFOV = 60;
    public float minimumOrtSize = 20;

    /// <summary>How far ahead of the car the view from above is centred, in metres.</summary>
    public float distanceOffset = 8;
    public Torq_HoodCamera? hoodCam;

    /// <summary>Set it after moving the car: the camera then jumps there instead of swinging round.</summary>
    public bool resettingCam;

    private readonly ChaseView chase = new();
    private Torq_WheelCamera? wheelCam;
    private Torq_CinematicCamera? cinematicCam;
    private CameraMode shownMode;

    public override int Order => FrameOrder.Camera;

    public Torq_CarControllerV3? playerCar { get => field.Live; private set; }

    public void SetTarget(SceneObject car)
    {
        playerCar = car.Get<Torq_CarControllerV3>();
        if (car.Get<Torq_CameraConfig>() is { } config)
            (TPSDistance, TPSHeight) = (config.distance, config.height);

        hoodCam = car.GetInChildren<Torq_HoodCamera>();
        wheelCam = car.GetInChildren<Torq_WheelCamera>();
        cinematicCam = Scene.Find<Torq_CinematicCamera>();
        ResetCamera();
    }

    /// <summary>Starts the present mode afresh.</summary>
    public void ResetCamera()
    {
        shownMode = cameraMode;
        resettingCam = true;
        thisCam.Orthographic = cameraMode == CameraMode.TOP;
        thisCam.OrthographicSize = minimumOrtSize;
        thisCam.FieldOfView = cameraMode switch
        {
            CameraMode.TPS => TPSMaximumFOV,
            CameraMode.FPS => hoodCameraFOV,
            CameraMode.WHEEL => wheelCameraFOV,
            CameraMode.CINEMATIC => Torq_FOVForCinematicCamera.Narrowest,
            _ => FixedFOV,
        };
    }

    protected override void OnEnable()
    {
        Torq_SceneManager.Instance.activePlayerCamera = this;
        Torq_CarControllerV3.OnTorqPlayerCollision += OnCollision;
    }

    protected override void OnDisable() => Torq_CarControllerV3.OnTorqPlayerCollision -= OnCollision;

    protected override void OnLateFrame()
    {
        if (playerCar is not { } car)
            return;

        if (shownMode != cameraMode)
            ResetCamera();

        if (resettingCam)
        {
            resettingCam = false;
            chase.Reset(car);
        }

        chase.Follow(car);
        switch (cameraMode)
        {
            case CameraMode.FPS when hoodCam.Live is { } mount:
                Transform.SetPose(mount.Transform.Position, mount.Transform.Rotation);
                break;
            case CameraMode.WHEEL when wheelCam.Live is { } mount:
                Transform.SetPose(mount.Transform.Position, mount.Transform.Rotation);
                break;
            case CameraMode.CINEMATIC when cinematicCam.Live is { } cinematic:
                Circle(car, cinematic);
                break;
            case CameraMode.TOP:
                var ahead = car.Transform.Position + Quaternion.FromEuler(0, chase.heading, 0) * Vector3.Forward * distanceOffset;
                Transform.SetPose(ahead + Vector3.Up * TopHeight, Quaternion.FromEuler(90, chase.heading, 0));
                break;
            case not CameraMode.FIXED:
                Chase(car);
                break;
        }
    }

    private static Vector3 Focus(Torq_CarControllerV3 car) => car.Transform.Position + Vector3.Up * FocusHeight;

    private void Chase(Torq_CarControllerV3 car)
    {
        var wanted = Scalar.Lerp(TPSMinimumFOV, TPSMaximumFOV, car.speed / WidestSpeed) + (car._boostInput > 1.5f ? NitroFOV : 0);
        thisCam.FieldOfView = Scalar.Lerp(thisCam.FieldOfView, wanted, Scalar.Easing(LensRate, Time.Delta));
        var pace = Scalar.InverseLerp(TPSMinimumFOV, TPSMaximumFOV, thisCam.FieldOfView);
        var (position, rotation) = chase.PoseBehind(car, TPSDistance, TPSHeight, pace);
        Transform.SetPose(AboveGround(position, Focus(car)), rotation);
    }

    private void Circle(Torq_CarControllerV3 car, Torq_CinematicCamera cinematic)
    {
        var position = car.Transform.Position + Quaternion.FromEuler(0, chase.heading, 0) * cinematic.offset;
        Transform.Position = AboveGround(position, Focus(car));
        Transform.LookAt(Focus(car));
        thisCam.FieldOfView = cinematic.lens.FOV;
    }

    /// <summary>Brings a position forward of any ground between it and the focus, and up from any just below it.</summary>
    private Vector3 AboveGround(Vector3 position, Vector3 focus)
    {
        if (PhysicsWorld.Raycast(focus, position - focus, out var between, Vector3.Distance(focus, position), groundLayers))
            position = between.Point + between.Normal * 0.05f;

        return PhysicsWorld.Raycast(position, Vector3.Down, out var below, Clearance, groundLayers)
            ? below.Point + Vector3.Up * Clearance
            : position;
    }

    private void OnCollision(Torq_CarControllerV3 car, Contact contact) =>
        chase.Shake(Scalar.Clamp01(contact.ImpactSpeed / HardestImpact));
}
