namespace Skidvale.Game.Menus;

/// <summary>With a gamepad, gives the focus to the item nearest a mark when a drag of its scroll view ends.</summary>
public sealed class ScrollDrag : Component, IDragListener
{
    public required UiRect positionToFocus;
    public required UiRect[] items;

    public bool dragging { get; private set; }

    public void OnDragBegin(Pointer pointer)
    {
        dragging = true;
        Get<UIScrollToSelectionXY>()?.scrollToSelection = false;
    }

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (Gamepad.IsConnected)
            ChangeSelected();
        dragging = false;
    }

    public void ChangeSelected()
    {
        var nearest = items.Where(item => item.Get<Button>() is { IsUsable: true })
            .MinBy(item => MathF.Abs(item.ScreenPosition.X - positionToFocus.ScreenPosition.X));
        if (Gamepad.IsConnected)
            Require<ScrollView>().StopMoving();
        UiFocus.Current = (nearest ?? items[0]).Owner;
    }
}
