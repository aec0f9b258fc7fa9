/*
 * Moves the list in two ways that take turns through the dragging flag. During a drag
 * NewScrollDrag changes x; on release it calls ScrollAfterDrag, and Settle lets the SlidingBody
 * carry the list on. Once dragging is false and a gamepad is connected, OnFrame eases the focused
 * item to the mark.
 */
namespace Skidvale.Game.Menus;

/// <summary>A sideways list that is flung by a drag and, with a gamepad, keeps the focused item under a mark.</summary>
public sealed class NewScrollView : Component
{
    private const float LongestSettling = 3;

    /// <summary>The range of the list's own x that a fling aims into.</summary>
    public required float limitLeft;

    public required float limitRight;
    public required UiRect positionToFocus;
    public required UiRect[] items;
    public float lerpDuration = 0.3f;

    private SceneObject? lastSelected;
    private float startValue;
    private float endValue;
    private float timeElapsed;

    /// <summary>From the start of a drag until the list has settled.</summary>
    public bool dragging { get; private set; }

    public UiRect rect => field ??= Require<UiRect>();

    public float x
    {
        get => rect.Position.X;
        set => rect.Position = rect.Position with { X = value };
    }

    public void BeginDrag()
    {
        dragging = true;
        // An earlier fling still settling would otherwise clear dragging in the middle of this
        // drag.
        StopRoutines();
        Require<SlidingBody>().Stop();
    }

    public void ScrollAfterDrag(float distance) => Run(Settle(distance));

    public void ChangeSelectedAfterDrag()
    {
        // With no items MinBy gives null, which clears the focus.
        if (Gamepad.IsConnected)
            UiFocus.Current = items.MinBy(item => MathF.Abs(DistanceToMark(item)))?.Owner;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        // The stopped routine can no longer clear the flag, and OnFrame would stay blocked.
        dragging = false;
    }

    protected override void OnFrame()
    {
        if (dragging || !Gamepad.IsConnected)
            return;

        foreach (var item in items)
        {
            if (item.Owner == UiFocus.Current)
                Centre(item);
        }
    }

    /// <summary>
    /// Positive when the item lies left of the mark: the amount to add to x.
    /// </summary>
    private float DistanceToMark(UiRect item) =>
        rect.ScreenToLocal(positionToFocus.ScreenPosition).X - rect.ScreenToLocal(item.ScreenPosition).X;

    private void Centre(UiRect item)
    {
        // Start and end are fixed once per focused item, because the distance shrinks as the list
        // moves.
        if (item.Owner != lastSelected)
            (lastSelected, timeElapsed, startValue, endValue) = (item.Owner, 0, x, x + DistanceToMark(item));

        x = Scalar.Lerp(startValue, endValue, timeElapsed / lerpDuration);
        timeElapsed += Time.Delta;
    }

    private IEnumerator<Wait> Settle(float distance)
    {
        // With x at -100, a distance of -500 and limits of -400 and 0, the target is -400, though
        // the push keeps its full strength.
        var (body, target) = (Require<SlidingBody>(), Scalar.Clamp(x + distance, limitLeft, limitRight));
        var deadline = Time.Now + LongestSettling;
        body.AddForce(distance);
        // Damping can halt the list short of its target; the deadline then ends the wait.
        while ((distance >= 0 ? x < target : x > target) && Time.Now < deadline)
            yield return Wait.Frame;

        body.Stop();
        dragging = false;
        // Makes Centre measure afresh from where the list stopped, even if the same item keeps the
        // focus.
        lastSelected = null;
        ChangeSelectedAfterDrag();
    }
}
