namespace Skidvale.Engine.Ui;

/// <summary>Places the active children of its object.</summary>
public abstract class LayoutGroup : UiElement
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Whether the object takes the length that its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The children to place, as of the last measuring.</summary>
    private protected List<UiRect> Items { get; } = [];

    internal sealed override void Measure()
    {
        Items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner is { Active: true } child && child.Rect is { IgnoresLayout: false } item)
                Items.Add(item);
        }

        if (FitsContent)
            FitContent();
    }

    private protected abstract void FitContent();

    /// <summary>Puts a child's top left corner <paramref name="offset"/> right of and below the padded corner.</summary>
    private protected void Put(UiRect item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.Pivot = new Vector2(0.5f);
        item.Size = size;
        item.Position = new Vector2(Padding.Left + offset.X + size.X / 2, -(Padding.Top + offset.Y + size.Y / 2));
    }
}
