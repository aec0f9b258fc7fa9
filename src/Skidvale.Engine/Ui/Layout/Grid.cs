namespace Skidvale.Engine.Ui;

/// <summary>Fills rows of equal cells from the top left. The columns share the width.</summary>
public sealed class Grid : LayoutGroup
{
    public int Columns { get; set; } = 1;

    /// <summary>The height of a cell; at 0 the rows share the height.</summary>
    public float RowHeight { get; set; }

    private int Rows => Math.Max((Items.Count + Columns - 1) / Columns, 1);

    internal override void Arrange(Vector2 extent)
    {
        var gap = new Vector2(Spacing);
        var cell = (extent - Padding.Total + gap) / new Vector2(Columns, Rows) - gap;
        cell.Y = RowHeight > 0 ? RowHeight : cell.Y;
        for (var i = 0; i < Items.Count; i++)
            Put(Items[i], new Vector2(i % Columns, i / Columns) * (cell + gap), cell);
    }

    private protected override void FitContent() =>
        Rect.Size = new Vector2(Rect.Size.X, Rows * (RowHeight + Spacing) - Spacing + Padding.Total.Y);
}
