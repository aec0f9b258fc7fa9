namespace Skidvale.Game.Scenes;

/// <summary>
/// Shows a control's state: lighter under the mouse, smaller when pressed, ringed with the focus, faint when off.
/// </summary>
public sealed class ControlLook : Component
{
    private const float EasingRate = 22;
    private const float PressDepth = 3;
    private const float SheenAlpha = 0.1f;
    private const float OffOpacity = 0.45f;

    public required Control control;
    public required Image sheen;
    public required Image ring;

    /// <summary>
    /// Turn this off for a control that is not interactable because it is the chosen one, or that shows a lock.
    /// </summary>
    public bool fadesWhenOff = true;

    private float lit;
    private float focus;
    private float press;

    /// <summary>Acknowledges a click or a key.</summary>
    public void Confirm()
    {
        press = 1;
        SoundManager.Signal("ui/click");
    }

    protected override void OnEnable() => lit = focus = press = 0;

    protected override void OnLateFrame()
    {
        var focused = control.IsFocused && UiFocus.IsSteered && !UiSystem.IsCovered(Owner);
        if (focused && focus == 0)
            SoundManager.Signal("ui/focus");

        var easing = Scalar.Easing(EasingRate, Time.RealDelta);
        lit = Ease(lit, focused || control.IsHovered, easing);
        focus = Ease(focus, focused, easing);
        press = Ease(press, control is Button { IsPressed: true }, easing);

        var rect = control.Rect;
        sheen.Color = Color.White.WithAlpha(SheenAlpha * (lit + press));
        ring.Color = Theme.Text.WithAlpha(MathF.Max(focus, lit * 0.35f));
        rect.Scale = new Vector2(press > 0 ? 1 - press * PressDepth * 2 / MathF.Max(rect.Extent.X, Theme.ControlHeight) : 1);
        if (fadesWhenOff)
            rect.Opacity = control.Interactable && control.Enabled ? 1 : OffOpacity;
    }

    // Ends at exactly 0, so that what has faded is no longer drawn.
    private static float Ease(float value, bool on, float easing) =>
        !on && value < 0.02f ? 0 : Scalar.Lerp(value, on ? 1 : 0, easing);
}
