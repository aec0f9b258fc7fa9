namespace Skidvale.Game.Race;

/// <summary>
/// Announces one bend: counts down the metres to it, stands back while the car is in it, and goes once it is past.
/// </summary>
public sealed class UiIndicator : Component
{
    /// <summary>In place of a number to show.</summary>
    public const int NoValue = -1;

    private const float GrowSeconds = 0.1f;
    private const float HideDelay = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float LingerSeconds = 4f;
    private const float InsideScale = 0.7f;
    private const float InsideOpacity = 0.6f;

    public required UiRect rect;
    public required Image image;
    public required Label distanceText;

    /// <summary>The frame around the distance.</summary>
    public required SceneObject cadreTexte;

    /// <summary>Only on a widget that shows a number with its arrow.</summary>
    public NumberMeshManager? numberMeshManager;

    private VirageGroup? virageGroup;
    private int lastTurn;

    // Timed by the clock rather than by a routine, which would end when a pause hides the display.
    private (float from, float to, float start, float seconds) scaling;

    public enum VirageState
    {
        JUST_BEFORE,
        INSIDE,
        OUTSIDE,
    }

    public VirageState virageState { get; private set; } = VirageState.OUTSIDE;

    public bool free => virageGroup is null;

    /// <summary>Makes a free widget.</summary>
    /// <param name="model">Makes an object that carries a <see cref="UiIndicator"/>.</param>
    public static UiIndicator GetOrInstantiateUiIndicator(Template model, Transform parent) =>
        model.Instantiate(parent).Require<UiIndicator>();

    public static UiIndicator InstantiateNewUiIndicatorAndShow(Template model, Transform parent, int value, VirageGroup bend)
    {
        var widget = GetOrInstantiateUiIndicator(model, parent);
        widget.Show(value, bend);
        return widget;
    }

    /// <summary>False when the widget is busy.</summary>
    public bool Show(int value, VirageGroup bend)
    {
        if (!free)
            return false;

        virageGroup = bend;
        virageState = VirageState.JUST_BEFORE;
        lastTurn = -1;
        rect.Scale = Vector2.Zero;
        ScaleTo(1f, GrowSeconds);
        image.Rect.Opacity = 1f;
        Owner.Active = true;
        Showtext(true);
        if (value != NoValue)
            numberMeshManager?.UpdateAll(value);

        Transform.SiblingIndex = (Transform.Parent?.Children.Count ?? 1) - 1;
        return true;
    }

    public void Showtext(bool state) => cadreTexte.Active = state;

    public void UpdateText(string texte) => distanceText.Text = texte;

    /// <summary>Takes the widget away after a few seconds, wherever the car is by then.</summary>
    public void HideDelayed() => Hide(LingerSeconds, GrowSeconds);

    protected override void OnFrame()
    {
        if (virageGroup is not { } bend)
            return;

        if (virageState != VirageState.OUTSIDE && TestGoingBack.playerInstance is { } player && player.lastPosIndex != lastTurn)
            Follow(bend, lastTurn = player.lastPosIndex);

        var left = 1f - Scalar.Clamp01((Time.Now - scaling.start) / scaling.seconds);
        rect.Scale = new Vector2(Scalar.Lerp(scaling.to, scaling.from, left * left * left * left));
        if (left == 0f && virageState == VirageState.OUTSIDE)
            OnScaleFinished();
    }

    private void Follow(VirageGroup bend, int roadIndex)
    {
        if (virageState == VirageState.JUST_BEFORE && MetresTo(bend.startIndex) is > 0 and var metres)
            distanceText.SetNumber(metres);
        else if (virageState == VirageState.JUST_BEFORE)
            StandBack();
        else if (MetresTo(bend.endIndex) == 0)
            Hide(HideDelay, HideSeconds);

        int MetresTo(int index) => (int)VolantDebug.instance.GetDistanceBetweenTwoIndexes(roadIndex, index);
    }

    private void StandBack()
    {
        virageState = VirageState.INSIDE;
        Showtext(false);
        image.Rect.Opacity = InsideOpacity;
        ScaleTo(InsideScale, GrowSeconds);
    }

    private void Hide(float delay, float seconds)
    {
        virageState = VirageState.OUTSIDE;
        scaling = (scaling.to, 0f, Time.Now + delay, seconds);
    }

    private void ScaleTo(float scale, float seconds) => scaling = (rect.Scale.X, scale, Time.Now, seconds);

    private void OnScaleFinished()
    {
        virageGroup = null;
        Owner.Active = false;
    }
}
