namespace Skidvale.Tools.Baking;

/// <summary>
/// Where the panels lie in a car's texture. The right half fills the lower half, and the left mirrors it above.
/// </summary>
public static class CarAtlas
{
    public const int Size = 1024;

    public static Rect Cabin { get; } = new(0.01f, 0.006f, 0.86f, 0.152f);

    public static Rect Wall { get; } = new(0.005f, 0.168f, 0.99f, 0.18f);

    public static Rect Deck { get; } = new(0.005f, 0.358f, 0.99f, 0.142f);

    /// <summary>Plain patches for small parts: in the body's colour, in the wing's, and black.</summary>
    public static Rect BodyPatch { get; } = new(0.89f, 0.11f, 0.11f, 0.05f);

    public static Rect WingPatch { get; } = new(0.89f, 0.055f, 0.11f, 0.05f);

    public static Rect BlackPatch { get; } = new(0.89f, 0f, 0.11f, 0.05f);

    public static Vector2 At(this Rect area, float across, float up) => area.Min + area.Size * new Vector2(across, up);

    /// <summary>A painted right half together with its left half.</summary>
    public static MeshBuilder BothSides(MeshBuilder right) =>
        right.Copy().Add(right.Copy().Scale(new(-1, 1, 1)).MapUv(corner => corner.Uv with { Y = 1 - corner.Uv.Y }));
}
