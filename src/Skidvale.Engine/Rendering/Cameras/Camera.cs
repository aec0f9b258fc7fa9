namespace Skidvale.Engine.Rendering;

/// <summary>
/// Draws the scene every frame while it is enabled, or on demand, looking along its object's forward direction.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Raised just before each of its pictures. Never raised with no window.</summary>
    public event Action? Rendering;

    /// <summary>Raised when a picture and its effects are done. Never raised with no window.</summary>
    public event Action? Rendered;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => RenderWorld.Cameras;

    public static Camera? Main => RenderWorld.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The layers that it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the atmosphere's haze shows. It never does in an orthographic view.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>The part of its target that it fills, from 0 to 1, starting at the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Set it when the target is later stretched over the screen: aspect and pixel positions then follow the screen.
    /// </summary>
    public bool TargetStandsForScreen { get; set; }

    /// <summary>Cameras with a higher number draw later, over the others. The interface comes after them all.</summary>
    public int DrawOrder { get; set; }

    /// <summary>When set, everything is drawn with this shader in place of its material's own.</summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>When not empty, the replacement shader draws only the materials that have this keyword.</summary>
    public string ReplacementKeyword { get; set; } = "";

    /// <summary>
    /// Set it for a camera into a target that sees things which mostly stand still: it then draws only when its view, its
    /// settings or what it sees has moved or changed, and keeps its last picture otherwise. A change of a material's values is
    /// not seen, so its materials must stay as they are.
    /// </summary>
    public bool DrawsOnChange { get; set; }

    /// <summary>Width over height. Unless set, it is that of the area drawn into.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? PixelArea.Width / Math.Max(PixelArea.Height, 1);

    internal bool ClearsColor => Clear is CameraClear.Sky or CameraClear.Color;

    internal KeptPicture KeptPicture => field ??= new KeptPicture();

    internal View View => Orthographic
        ? View.Orthographic(Transform.Position, Transform.Rotation, OrthographicSize, Aspect, Near, Far)
        : View.Perspective(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);

    private Rect PixelArea
    {
        get
        {
            var (width, height) = Target is null || TargetStandsForScreen
                ? (Screen.Width, Screen.Height)
                : (Target.Width, Target.Height);
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    /// <summary>Draws one picture now, enabled or not. With no window it does nothing.</summary>
    public void Render() => Graphics.Pipeline?.Render(this);

    /// <summary>Draws the view from its position into those faces of a cube that the mask names.</summary>
    public void RenderCube(CubeTexture cube, int faces = CubeTexture.AllFaces) =>
        Graphics.Pipeline?.RenderCube(this, cube, faces);

    /// <summary>
    /// Has the device compile and load what every renderer of the scene needs, so that none stalls when it first shows.
    /// </summary>
    public void WarmUp() => Graphics.Pipeline?.WarmUp(this);

    /// <summary>Pixels from the bottom left, and in z the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (area, spot) = (PixelArea, WorldToViewport(point));
        return new Vector3(area.X + spot.X * area.Width, area.Y + spot.Y * area.Height, spot.Z);
    }

    /// <summary>Like <see cref="WorldToScreen"/>, from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View.WorldToClip);
        var depth = Vector3.Dot(point - Transform.Position, Transform.Forward);
        return new Vector3(new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f), depth);
    }

    /// <summary>The point under a pixel, <paramref name="depth"/> metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var area = PixelArea;
        var spot = (pixel - area.Min) / area.Size * 2 - Vector2.One;
        var halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Transform.Position + Transform.Rotation * new Vector3(spot.X * halfHeight * Aspect, spot.Y * halfHeight, depth);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var start = ScreenToWorld(pixel, Near);
        return new Ray(start, (ScreenToWorld(pixel, Near + 100) - start).Normalized);
    }

    internal void RaiseRendering() => Rendering?.Invoke();

    internal void RaiseRendered() => Rendered?.Invoke();

    protected override void OnEnable() => RenderWorld.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Cameras.Remove(this);
}
