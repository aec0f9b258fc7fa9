namespace Skidvale.Game.Menus;

/// <summary>An authoring aid: turns the scales of the rectangles at and under its object into sizes, once.</summary>
public sealed class ScaleRefractor1 : Component
{
    public bool refractored;

    protected override void OnFirstFrame()
    {
        if (refractored)
            return;

        // Measured first and set parents first, so that everything keeps its place and size on the screen.
        foreach (var (rect, position, size) in GetAllInChildren<UiRect>().ConvertAll(Measure))
        {
            rect.Scale = Vector2.One;
            rect.Size += size / (rect.ScreenBounds.Size / rect.Extent) - rect.Extent;
            rect.ScreenPosition = position;
        }

        refractored = true;
    }

    private static (UiRect, Vector2, Vector2) Measure(UiRect rect) => (rect, rect.ScreenPosition, rect.ScreenBounds.Size);
}
