namespace Skidvale.Game.Menus;

/// <summary>Helpers for scroll views.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Centres a child at once, as far as the ends of the content allow.</summary>
    public static void BringChildIntoView(this ScrollView scrollRect, UiRect child)
    {
        UiSystem.LayOut();
        var offCentre = TransformRectFromTo(child, scrollRect.Rect).Centre - scrollRect.Rect.LocalBounds.Centre;
        scrollRect.StopMoving();
        scrollRect.Offset += scrollRect.Vertical ? -offCentre.Y : offCentre.X;
    }

    /// <summary>One object's rectangle in the space of another's; empty unless both have one.</summary>
    public static Rect TransformRectFromTo(Component from, Component to)
    {
        if (from.Get<UiRect>() is not { } source || to.Get<UiRect>() is not { } target)
            return default;

        return Rect.Between(Moved(source.LocalBounds.Min), Moved(source.LocalBounds.Max));

        Vector2 Moved(Vector2 corner) => target.ScreenToLocal(source.LocalToScreen(corner));
    }
}
