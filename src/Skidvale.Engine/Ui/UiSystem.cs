namespace Skidvale.Engine.Ui;

/// <summary>The interface's part in a frame: read input, lay out, and fill the list that the renderer draws.</summary>
public static class UiSystem
{
    private static readonly UiDrawList drawList = new();
    private static readonly UiPainter painter = new(drawList);

    /// <summary>The sort order of the canvas that holds the topmost modal cover; null while there is none.</summary>
    public static int? ModalOrder => UiTree.HasModal ? UiTree.Reachable[0].Rect.GetInParents<Canvas>()?.SortOrder : null;

    /// <summary>Whether a modal cover stands between the player and the object, so that its keys must do nothing.</summary>
    public static bool IsCovered(SceneObject target) => !UiTree.IsReachable(target);

    /// <summary>Lays everything out now. The host does so each frame; call it to read sizes that just changed.</summary>
    public static void LayOut() => UiTree.Refresh();

    /// <summary>The triangles of all that is visible, back to front. The list is reused by the next call.</summary>
    public static UiDrawList Draw()
    {
        drawList.Clear();
        GlyphAtlas.BeginFrame();
        foreach (ref readonly var node in UiTree.Nodes)
        {
            if (node.Rect.Elements.Count == 0 || !node.IsShown)
                continue;

            painter.Begin(node);
            foreach (var element in node.Rect.Elements)
            {
                if (element is Graphic { Color.A: > 0 } graphic)
                    graphic.Draw(painter);
            }
        }

        // The last widget must not keep its scene in memory.
        painter.Begin(default);
        return drawList;
    }

    internal static void ReadInput()
    {
        PointerRouter.Update();
        UiFocus.Update();
    }

    internal static void Reset()
    {
        UiTree.Clear();
        PointerRouter.Reset();
        UiFocus.Reset();
    }
}
