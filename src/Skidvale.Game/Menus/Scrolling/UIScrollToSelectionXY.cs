namespace Skidvale.Game.Menus;

/// <summary>With a gamepad, brings the focused item of the sideways scroll view on its object to the view's mark.</summary>
public sealed class UIScrollToSelectionXY : Component
{
    private const float EasingRate = 12;

    /// <summary>Cleared by a drag, and set again when the focus moves.</summary>
    public bool scrollToSelection = true;

    private SceneObject? lastSelected;

    protected override void OnEnable() => Require<ScrollView>().FollowsFocus = false;

    protected override void OnFrame()
    {
        var (view, drag) = (Require<ScrollView>(), Require<ScrollDrag>());
        var selected = UiFocus.Current;
        if (!Gamepad.IsConnected || drag.dragging || selected == null || !selected.Transform.IsInside(Transform))
            return;

        scrollToSelection |= selected != lastSelected;
        lastSelected = selected;
        if (scrollToSelection)
        {
            var item = view.Rect.ScreenToLocal(selected.Require<UiRect>().ScreenPosition);
            var mark = view.Rect.ScreenToLocal(drag.positionToFocus.ScreenPosition);
            view.Offset += (item.X - mark.X) * Scalar.Easing(EasingRate, Time.RealDelta);
        }
    }
}
