namespace Skidvale.Engine.Rendering;

/// <summary>A point of view and the volume that it sees.</summary>
internal readonly struct View
{
    // The transpose of WorldToClip: sums and differences of its rows are the six planes around the volume.
    private readonly Matrix4x4 planes;
    private readonly float heightScale;

    private View(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        (Position, Rotation) = (position, rotation);
        WorldToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection;
        planes = Matrix4x4.Transpose(WorldToClip);
        heightScale = Math.Abs(projection.M22) / 2;
        IsOrthographic = projection.M34 == 0;
        UpsideDown = projection.M22 < 0;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>Into the cube from -1 to 1, after dividing by w.</summary>
    public Matrix4x4 WorldToClip { get; }

    public bool IsOrthographic { get; }

    public bool UpsideDown { get; }

    public static View Perspective(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far, bool upsideDown = false)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new View(position, rotation, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = upsideDown ? -zoom : zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        });
    }

    public static View Orthographic(
        Vector3 position, Quaternion rotation, float halfHeight, float aspect, float near, float far) =>
        new(position, rotation, new Matrix4x4
        {
            M11 = 1 / (halfHeight * aspect),
            M22 = 1 / halfHeight,
            M33 = 2 / (far - near),
            M43 = -(far + near) / (far - near),
            M44 = 1,
        });

    /// <summary>False only when the box is wholly outside.</summary>
    public bool Sees(in Bounds box) =>
        Reaches(planes.W + planes.X, box) && Reaches(planes.W - planes.X, box)
        && Reaches(planes.W + planes.Z, box) && Reaches(planes.W - planes.Z, box)
        && Reaches(planes.W + planes.Y, box) && Reaches(planes.W - planes.Y, box);

    /// <summary>
    /// False only when no direction within the angle whose sine is <paramref name="spread"/> around <paramref name="axis"/>
    /// points into the view, which looks as far as infinity between its four sides. An orthographic view looks along a single
    /// direction, and is taken to look into any.
    /// </summary>
    public bool LooksInto(Vector3 axis, float spread) =>
        IsOrthographic
        || Turns(planes.W + planes.X, axis, spread) && Turns(planes.W - planes.X, axis, spread)
        && Turns(planes.W + planes.Y, axis, spread) && Turns(planes.W - planes.Y, axis, spread);

    /// <summary>Zero from inside the box.</summary>
    public float DistanceTo(in Bounds box) => Vector3.Distance(box.ClosestPoint(Position), Position);

    /// <summary>The share of the view's height that something of that size fills from there.</summary>
    public float ScreenHeightOf(Vector3 centre, float size) =>
        size * heightScale / (IsOrthographic ? 1 : Vector3.Distance(centre, Position));

    // The four sides pass through the position, so a direction is inside one when it points to the inner side of its plane.
    private static bool Turns(Vector4 plane, Vector3 axis, float spread)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, axis) >= -spread * normal.Length();
    }

    private static bool Reaches(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}
