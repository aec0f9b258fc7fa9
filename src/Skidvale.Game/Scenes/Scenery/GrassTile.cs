namespace Skidvale.Game.Scenes;

/// <summary>
/// The mesh that the grass shader turns into blades. A vertex holds its offset from the root of its tuft as its position,
/// its cell of the tile in the first texture coordinates, and its tuft's number and its height share in the second.
/// </summary>
public static class GrassTile
{
    /// <summary>The side of the tile, in metres.</summary>
    public const float Size = 66;

    private const int TuftsPerCell = 2, BladesPerTuft = 3;

    /// <summary>The indices of one cell. The cells follow each other along x, then row by row along z.</summary>
    public const int IndicesPerCell = TuftsPerCell * BladesPerTuft * 3;
    private const float BladeHeight = 0.6f, BladeHalfWidth = 0.12f, BladeLean = 0.3f;

    /// <summary>The shader lifts the blades onto hills far above and below the tile.</summary>
    private const float BoundsHeight = 120;

    public static Mesh Build()
    {
        List<Vector3> positions = [];
        List<Vector2> cells = [];
        List<Vector2> tufts = [];
        const int Rows = GrassManager.RowAndColNumber;
        for (var tuft = 0; tuft < Rows * Rows * TuftsPerCell; tuft++)
        {
            var (cell, number) = Math.DivRem(tuft, TuftsPerCell);
            for (var blade = 0; blade < BladesPerTuft; blade++)
            {
                var turn = Quaternion.Around(Vector3.Up, blade * 360f / BladesPerTuft);
                positions.Add(turn * new Vector3(-BladeHalfWidth, 0, BladeHalfWidth));
                positions.Add(turn * new Vector3(BladeHalfWidth, BladeHeight * (1 - 0.16f * blade), BladeLean));
                positions.Add(turn * new Vector3(BladeHalfWidth, 0, 0));
                cells.AddRange(Enumerable.Repeat(new Vector2(cell % Rows, cell / Rows), 3));
                tufts.AddRange(new Vector2(number, 0), new Vector2(number, 1), new Vector2(number, 0));
            }
        }

        return new Mesh
        {
            Name = "grass",
            Positions = [.. positions],
            Uv = [.. cells],
            Uv2 = [.. tufts],
            Indices = [.. Enumerable.Range(0, positions.Count)],
            FixedBounds = Bounds.Around(Vector3.Zero, new Vector3(Size, BoundsHeight, Size)),
        };
    }
}
