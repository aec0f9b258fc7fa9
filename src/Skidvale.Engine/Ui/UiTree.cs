using System.Runtime.InteropServices;

namespace Skidvale.Engine.Ui;

/// <summary>Lays out the active canvases and lists their rectangles in drawing order.</summary>
internal static class UiTree
{
    private static readonly List<Canvas> canvases = [];
    private static readonly List<UiNode> nodes = [];

    public static ReadOnlySpan<UiNode> Nodes => CollectionsMarshal.AsSpan(nodes);

    /// <summary>The nodes from the topmost modal one on: all that the player can reach.</summary>
    public static ReadOnlySpan<UiNode> Reachable => Nodes[Math.Max(TopModal(), 0)..];

    public static bool HasModal => TopModal() >= 0;

    public static void Add(Canvas canvas) => canvases.Add(canvas);

    public static void Remove(Canvas canvas) => canvases.Remove(canvas);

    public static void Clear()
    {
        canvases.Clear();
        nodes.Clear();
    }

    public static void Refresh()
    {
        SortCanvases();
        nodes.Clear();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in canvases)
        {
            Measure(canvas.Owner, canvas);
            Arrange(canvas.Owner, canvas, new UiNode(canvas, default, screen, 1, canvas.PixelsPerUnit));
        }
    }

    /// <summary>Whether no modal cover lies over the object. One that is not on a canvas is under every cover.</summary>
    public static bool IsReachable(SceneObject target)
    {
        foreach (ref readonly var node in Reachable)
        {
            if (node.Rect.Owner == target)
                return true;
        }

        return !HasModal;
    }

    /// <summary>The topmost object that catches a pointer at a screen point.</summary>
    public static SceneObject? Pick(Vector2 point)
    {
        var reachable = Reachable;
        for (var i = reachable.Length - 1; i >= 0; i--)
        {
            ref readonly var node = ref reachable[i];
            if (node.Rect.CatchesPointer && IsThere(node.Rect) && node.Clip.Contains(point) && node.Placement.Contains(point)
                && (node.Rect.Get<IPointerFilter>()?.Accepts(point) ?? true))
            {
                return node.Rect.Owner;
            }
        }

        return HasModal ? reachable[0].Rect.Owner : null;
    }

    // The list is a frame old when input is read, so an object in it may have gone since.
    private static bool IsThere(UiRect rect) => rect.Live is { Owner.ActiveInScene: true };

    private static int TopModal()
    {
        var index = nodes.Count - 1;
        while (index >= 0 && !(nodes[index].Rect.IsModal && IsThere(nodes[index].Rect)))
            index--;

        return index;
    }

    // An insertion sort: it keeps equal canvases in the order they were shown, and allocates nothing.
    private static void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j].SortOrder < canvases[j - 1].SortOrder; j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }

    private static void Measure(SceneObject item, UiRect? rect)
    {
        var children = item.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner is { Active: true } child && child.Rect is var childRect and not Canvas)
                Measure(child, childRect);
        }

        for (var i = 0; i < rect?.Elements.Count; i++)
            rect.Elements[i].Measure();
    }

    private static void Arrange(SceneObject item, UiRect? rect, UiNode node)
    {
        if (rect != null)
        {
            node = node with { Rect = rect, Placement = rect.PlaceIn(node.Placement), Opacity = node.Opacity * rect.Opacity };
            nodes.Add(node);
            foreach (var element in rect.Elements)
                element.Arrange(node.Placement.Extent);

            if (rect.ClipsChildren)
                node = node with { Clip = node.Shown };
        }

        var children = item.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner is { Active: true } child && child.Rect is var childRect and not Canvas)
                Arrange(child, childRect, node);
        }
    }
}
