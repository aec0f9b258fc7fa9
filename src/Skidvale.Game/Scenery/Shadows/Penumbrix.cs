namespace Skidvale.Game.Scenery;

/// <summary>
/// The shadows of small things around the camera: the camera beside it draws them as the light sees them, and the projector
/// beside it throws that picture on the ground. It catches up often while the player is fast, and seldom while slow.
/// </summary>
public class Penumbrix : Component
{
    private const float TickSeconds = 0.5f;
    private const float FastSpeed = 50f;
    private const float DepthRange = 500f;
    private const int timeToWaitFast = 1;
    private const int timeToWaitSlow = 10;

    /// <summary>The main camera when left empty.</summary>
    public Camera? FollowCam;

    public required LayerMask LayerCaster;
    public required LayerMask LayerIgnoreReceiver;
    public Vector2 Size = new(1024, 1024);
    public AntiAliasing RTAntiAliasing = AntiAliasing.None;
    public Texture? FalloffTex;
    public float Intensity = 0.5f;

    /// <summary>The light's Euler angles; z is also the offset from the followed camera along the light.</summary>
    public Vector3 Direction = new(50, -30, -20);

    /// <summary>Whether the sun, which differs between levels, gives <see cref="Direction"/> its pitch and yaw.</summary>
    public bool followsSun;

    public float ProjectionSize = 10f;

    /// <summary>Metres ahead of the camera that it centres on, so that a fast car does not outrun it.</summary>
    public float lookAhead;

    private Routine? following;
    private Torq_CarControllerV3? car_controller;
    private int compteur = 20;
    private int timeToWait = timeToWaitFast;

    protected virtual string ShaderName => "projector-shadow";

    protected override void OnCreate()
    {
        if ((FollowCam ??= Camera.Main) is null)
            Log.Warning("Please specify the main camera to follow！");

        var shadowRT = new RenderTexture((int)Size.X, (int)Size.Y)
        {
            Name = "ShadowRT",
            HasDepth = false,
            Samples = (int)RTAntiAliasing,
        };
        if (Get<Projector>() is { } projector)
            SetUp(projector, shadowRT);
        else
            Log.Error("Projector Component Missing!!");

        if (Get<Camera>() is { } camera)
            SetUp(camera, shadowRT);
        else
            Log.Error("Camera Component Missing!!");
    }

    // Deactivating the object ends its routines, so following starts here and not at creation.
    protected override void OnEnable() => following = Run(Follow());

    protected override void OnDisable() => following?.Stop();

    protected override void OnLateFrame()
    {
        if ((car_controller ??= RestartManager.instance.playerVehicle.Live?.Get<Torq_CarControllerV3>()) is { } car)
            timeToWait = car.speed > FastSpeed ? timeToWaitFast : timeToWaitSlow;
    }

    protected void MoveToCamera()
    {
        if (FollowCam.Live is not { } camera)
            return;

        if (followsSun && Light.Sun is { } sun)
            Direction = sun.Transform.Euler with { Z = Direction.Z };
        var position = camera.Transform.Position + camera.Transform.Forward * lookAhead + Transform.Forward * Direction.Z;
        Transform.Euler = Direction;

        // Moving by whole pixels of the picture keeps the shadows' edges from jumping.
        var pixel = 2f * ProjectionSize / Size.Y;
        Transform.Position = Transform.Rotation * (Vector3.Round(Transform.Rotation.Inverted * position / pixel) * pixel);
    }

    private void SetUp(Projector projector, RenderTexture shadowRT)
    {
        (projector.Size, projector.Aspect) = (ProjectionSize, Size.X / Size.Y);
        (projector.Near, projector.Far) = (-DepthRange, DepthRange);
        projector.Receivers = LayerMask.All.Without(LayerIgnoreReceiver);
        projector.Material = new Material(ShaderName) { Blend = Blend.Multiply, DepthBias = 2 }
            .Set("_ShadowTex", shadowRT)
            .Set("_FalloffTex", FalloffTex)
            .Set("_Intensity", Intensity);
    }

    private void SetUp(Camera camera, RenderTexture shadowRT)
    {
        (camera.Clear, camera.Background) = (CameraClear.Color, Color.Clear);
        (camera.Orthographic, camera.OrthographicSize) = (true, ProjectionSize);
        (camera.Near, camera.Far) = (-DepthRange, DepthRange);
        (camera.DrawOrder, camera.Layers, camera.Target) = (int.MinValue, LayerCaster, shadowRT);

        // It moves by steps, and what casts these shadows stands still until a car knocks it.
        camera.DrawsOnChange = true;
    }

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (++compteur > timeToWait)
            {
                compteur = 0;
                MoveToCamera();
            }
        }
    }
}
