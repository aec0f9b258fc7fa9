namespace Skidvale.Game.Race;

/// <summary>The 3-2-1 before the start: a figure that pops in each second, inside a ring that drains.</summary>
public sealed class CountdownDisplay : Component
{
    private const float PopSeconds = 0.25f;
    private const float GoSeconds = 0.7f;

    public required UiRect decomptePanel;
    public required Label decompteText;
    public required Image ring;
    public required Label goText;

    public void Show(int secondsLeft)
    {
        decomptePanel.Owner.Active = true;
        decompteText.SetNumber(secondsLeft);
        SoundManager.Signal("race/count");
        StopRoutines();
        this.Animate(PopSeconds, t => decomptePanel.Scale = new Vector2(Scalar.Lerp(1.4f, 1f, t)));
        this.Animate(1f, t => ring.FillAmount = 1f - t, Tween.Linear);
    }

    public void ShowGo()
    {
        decomptePanel.Owner.Active = false;
        goText.Owner.Active = true;
        SoundManager.Signal("race/go");
        this.Animate(GoSeconds, FadeGo, Tween.EaseIn, realTime: true, then: () => goText.Owner.Active = false);
    }

    /// <summary>Also after the pause menu, which cuts the animations short.</summary>
    protected override void OnEnable() => decomptePanel.Owner.Active = goText.Owner.Active = false;

    private void FadeGo(float t)
    {
        goText.Rect.Opacity = 1f - t;
        goText.Rect.Scale = new Vector2(Scalar.Lerp(1f, 1.25f, t));
    }
}
