namespace Skidvale.Game.Stage;

/// <summary>A cross-section to sweep along a curve; a flat strip 4 m wide unless changed.</summary>
public sealed class ExtrudeShape
{
    public Vector2[] verts = [new(-2, 0), new(2, 0)];
    public Vector2[] normals = [Vector2.UnitY, Vector2.UnitY];
    public float[] uCoords = [0, 1];

    /// <summary>Pairs of indexes into <see cref="verts"/>.</summary>
    public int[] lines = [0, 1];
}
