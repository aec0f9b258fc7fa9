namespace Skidvale.Game.Race;

/// <summary>
/// Announces one bend: counts down the metres to it, stands back while the car is in it, and goes once it is past.
/// </summary>
public sealed class UiIndicator : Component
{
    private const float GrowSeconds = 0.1f;
    private const float HideDelay = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float InsideScale = 0.7f;
    private const float InsideOpacity = 0.6f;

    public required UiRect rect;
    public required Image image;
    public required Label distanceText;

    /// <summary>The frame around the distance.</summary>
    public required SceneObject cadreTexte;

    private VirageGroup? virageGroup;
    private int lastTurn;

    // Eased from frame to frame rather than by routines, which would end when a pause hides the display.
    private float scale;
    private float secondsOutside;

    public enum VirageState
    {
        JUST_BEFORE,
        INSIDE,
        OUTSIDE,
    }

    public VirageState virageState { get; private set; } = VirageState.OUTSIDE;

    public bool free => virageGroup is null;

    /// <summary>False when the widget is busy.</summary>
    public bool Show(VirageGroup bend)
    {
        if (!free)
            return false;

        virageGroup = bend;
        virageState = VirageState.JUST_BEFORE;
        lastTurn = -1;
        scale = secondsOutside = 0f;
        rect.Scale = Vector2.Zero;
        image.Rect.Opacity = 1f;
        Owner.Active = cadreTexte.Active = true;
        Transform.SiblingIndex = (Transform.Parent?.Children.Count ?? 1) - 1;
        return true;
    }

    protected override void OnFrame()
    {
        if (virageGroup is not { } bend)
            return;

        if (TestGoingBack.playerInstance is { } player && player.lastPosIndex != lastTurn)
            Follow(bend, lastTurn = player.lastPosIndex);

        if (virageState == VirageState.OUTSIDE)
            secondsOutside += Time.Delta;

        var (target, seconds) = secondsOutside > HideDelay ? (0f, HideSeconds)
            : virageState == VirageState.JUST_BEFORE ? (1f, GrowSeconds)
            : (InsideScale, GrowSeconds);
        scale = Scalar.MoveTowards(scale, target, Time.Delta / seconds);
        rect.Scale = new Vector2(scale);
        if (secondsOutside > HideDelay + HideSeconds)
        {
            virageGroup = null;
            Owner.Active = false;
        }
    }

    private void Follow(VirageGroup bend, int roadIndex)
    {
        if (virageState == VirageState.JUST_BEFORE && MetresTo(bend.startIndex) is > 0 and var metres)
        {
            distanceText.SetNumber(metres);
        }
        else if (virageState == VirageState.JUST_BEFORE)
        {
            virageState = VirageState.INSIDE;
            cadreTexte.Active = false;
            image.Rect.Opacity = InsideOpacity;
        }
        else if (MetresTo(bend.endIndex) == 0)
        {
            virageState = VirageState.OUTSIDE;
        }

        int MetresTo(int index) => (int)VolantDebug.instance.GetDistanceBetweenTwoIndexes(roadIndex, index);
    }
}
