namespace Skidvale.Game.Scenery;

/// <summary>A square cell of the ground plane.</summary>
public readonly record struct XZ(int x, int z)
{
    /// <summary>The offsets of a cell and its eight neighbours, nearest first.</summary>
    public static readonly XZ[] Block =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, 1), new(0, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    /// <summary>The cell of a position. Quotients are truncated, so cell 0 is twice as wide as the others.</summary>
    public static XZ Of(Vector3 position, float cellSize) => new((int)(position.X / cellSize), (int)(position.Z / cellSize));

    public static XZ operator +(XZ a, XZ b) => new(a.x + b.x, a.z + b.z);
}
