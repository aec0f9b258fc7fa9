namespace Skidvale.Game.Race;

/// <summary>A simpler bend warning than <see cref="UiIndicator"/>: one arrow that shows at once and fades away.</summary>
public sealed class DirIconManager : Component
{
    private const float FadePeriod = 0.1f;
    private const float FadeStep = 0.03f;

    /// <summary>Gentlest first, all pointing right.</summary>
    public required DirectionalIcon[] directionIcons;

    /// <summary>The caller's number for the bend being shown; -1 once its arrow has faded.</summary>
    public int lastIndexControl { get; private set; } = -1;

    public void SetControlIndex(int index) => lastIndexControl = index;

    /// <param name="degre">The turn: positive to the left.</param>
    public void ShowVirage(float degre)
    {
        var icon = Array.FindLast(directionIcons, candidate => candidate.degre < MathF.Abs(degre)) ?? directionIcons[0];
        icon.image.Rect.Scale = new Vector2(degre > 0 ? -1 : 1, 1);
        StopRoutines();
        HideVisibleIcons();
        Run(Fade(icon.image));
    }

    public void HideVisibleIcons()
    {
        foreach (var icon in directionIcons)
            icon.image.Enabled = false;
    }

    protected override void OnCreate() => HideVisibleIcons();

    private IEnumerator<Wait> Fade(Image image)
    {
        image.Enabled = true;
        for (var opacity = 1f; opacity >= 0f; opacity -= FadeStep)
        {
            image.Color = image.Color.WithAlpha(opacity);
            yield return Wait.Seconds(FadePeriod);
        }

        image.Enabled = false;
        lastIndexControl = -1;
    }
}
