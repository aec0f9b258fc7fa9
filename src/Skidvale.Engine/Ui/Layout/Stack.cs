namespace Skidvale.Engine.Ui;

/// <summary>Lines its children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class Stack : LayoutGroup
{
    public bool Vertical { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Whether the children are made as wide as the column, or as tall as the row.</summary>
    public bool Stretches { get; set; }

    private int Axis => Vertical ? 1 : 0;

    internal override void Arrange(Vector2 extent)
    {
        var (along, across) = (Axis, 1 - Axis);
        var room = extent - Padding.Total;
        var (taken, shares) = FixedLength();
        var spare = room[along] - taken;
        var align = new Vector2(Align.Point().X, 1 - Align.Point().Y);
        var offset = Vector2.Zero;
        offset[along] = shares > 0 ? 0 : spare * align[along];
        foreach (var item in Items)
        {
            var size = item.Size;
            size[along] = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : size[along];
            size[across] = Stretches ? room[across] : size[across];
            offset[across] = (room[across] - size[across]) * align[across];
            Put(item, offset, size);
            offset[along] += size[along] + Spacing;
        }
    }

    private protected override void FitContent()
    {
        var size = Rect.Size;
        size[Axis] = FixedLength().Length + Padding.Total[Axis];
        Rect.Size = size;
    }

    private (float Length, float Shares) FixedLength()
    {
        var (length, shares) = (Spacing * Math.Max(Items.Count - 1, 0), 0f);
        foreach (var item in Items)
        {
            length += item.Grow > 0 ? 0 : item.Size[Axis];
            shares += item.Grow;
        }

        return (length, shares);
    }
}
