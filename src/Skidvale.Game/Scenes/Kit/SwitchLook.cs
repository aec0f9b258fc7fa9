/*
 * Moves a shown value between 0 (off) and 1 (on) towards the toggle's state in each late frame,
 * and derives both colours and the knob's position from it.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Slides a switch's knob and lights its track to show its toggle's state.</summary>
public sealed class SwitchLook : Component
{
    private const float Travel = 12;
    private const float StatesPerSecond = 8;

    public required Toggle toggle;
    public required Image track;
    public required Image knob;

    private float? on;

    protected override void OnEnable() => on = null;

    protected override void OnLateFrame()
    {
        var target = toggle.IsOn ? 1 : 0;
        // After enabling, the null start value becomes the target itself, so the switch appears
        // settled; a later full slide takes 1/8 second.
        var shown = Scalar.MoveTowards(on ?? target, target, StatesPerSecond * Time.RealDelta);
        on = shown;
        track.Color = Theme.Well.LerpTo(Theme.Accent, shown);
        knob.Color = Theme.Muted.LerpTo(Theme.Ink, shown);
        knob.Rect.Position = new Vector2(Scalar.Lerp(-Travel, Travel, shown), 0);
    }
}
