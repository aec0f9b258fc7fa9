namespace Skidvale.Game.Scenes;

/// <summary>Fades and slides its rectangle into place each time it is shown.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.22f;

    // The first frame of a scene is long; without a limit it would swallow the whole movement.
    private const float LongestStep = 1f / 30;

    /// <summary>Where it comes from, relative to its place. Leave it at zero inside a row, column or grid.</summary>
    public Vector2 from;

    private float progress;
    private Vector2 shift;

    protected override void OnEnable() => progress = 0;

    protected override void OnLateFrame()
    {
        if (progress >= 1)
            return;

        progress = MathF.Min(progress + MathF.Min(Time.RealDelta, LongestStep) / Seconds, 1);
        var (rect, eased) = (Require<UiRect>(), Tween.EaseOut(progress));
        rect.Opacity = eased;
        rect.Position += from * (1 - eased) - shift;
        shift = from * (1 - eased);
    }
}
