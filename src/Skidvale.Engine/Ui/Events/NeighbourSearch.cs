namespace Skidvale.Engine.Ui;

/// <summary>Finds the control that a player expects the focus to move to.</summary>
internal static class NeighbourSearch
{
    // Staying in the same row or column matters more than being close.
    private const float SidewaysGapWeight = 6;
    private const float OffCentreWeight = 0.1f;

    public static Control? Nearest(Control from, FocusDirection direction)
    {
        var (along, across) = direction is FocusDirection.Left or FocusDirection.Right ? (0, 1) : (1, 0);
        var sign = direction is FocusDirection.Right or FocusDirection.Up ? 1 : -1;
        var origin = from.Rect.ScreenBounds;
        var list = from.GetInParents<ScrollView>();
        var (best, bestCost) = ((Control?)null, float.MaxValue);
        foreach (ref readonly var node in UiTree.Reachable)
        {
            if (node.Rect.Live?.Get<Control>() is not { TakesFocus: true } other || other == from)
                continue;

            var bounds = node.Placement.ScreenBounds;
            var offset = bounds.Centre - origin.Centre;
            var gap = Vector2.Abs(offset) - (bounds.Size + origin.Size) / 2;
            var liesThatWay = offset[along] * sign > 0 && gap[along] > -MathF.Min(bounds.Size[along], origin.Size[along]) / 2;
            var inSameList = list != null && other.GetInParents<ScrollView>() == list;
            var cost = gap[along] + MathF.Max(gap[across], 0) * SidewaysGapWeight + MathF.Abs(offset[across]) * OffCentreWeight;

            // A list is walked to its end, through what is scrolled out of sight, before the focus leaves it.
            cost -= inSameList ? Screen.Width * SidewaysGapWeight : 0;
            if (liesThatWay && (inSameList || node.IsShown) && cost < bestCost)
                (best, bestCost) = (other, cost);
        }

        return best;
    }
}
