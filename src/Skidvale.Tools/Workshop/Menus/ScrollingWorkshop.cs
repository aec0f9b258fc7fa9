/*
 * Stacks three sideways lists in one column, each moved by different components: a flung row with
 * NewScrollView, a scroll view with ScrollDrag and one with ScrollToSelected. AddItems fills them
 * all with numbered cards. The flung and the dragged list share the thin centre mark as their
 * point of focus, and the panel's actions work on the dragged list alone.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The three kinds of sideways list.</summary>
public sealed class ScrollingWorkshop : IWorkshopScene
{
    private const int Items = 12;
    private const float ItemWidth = 160;
    private const float Pitch = ItemWidth + Theme.Gap;
    private const float RowHeight = 150;

    public string Name => "scrolling";
    public string Description => "Lists to fling with the mouse and to walk with a gamepad";

    public void Build()
    {
        SceneBasics.AddForMenu();
        Backdrops.Add(region: 0);
        var stage = Boxes.NewCanvas("stage").AddBox("lists").Fill(360, 16, 16, 16);
        var mark = stage.AddShape("mark", Theme.Accent).At(Anchor.Centre, 0, 0, 4, 600).Rect;
        var column = stage.AddColumn(40, Anchor.Centre);
        AddFlungList(column, mark);

        var view = column.AddScroll(vertical: false).Named("dragged").Sized(0, RowHeight);
        var items = AddItems(view.Content, "drag");
        view.Owner.Add(new ScrollDrag { positionToFocus = mark, items = items });
        view.Owner.Add(new UIScrollToSelectionXY());

        var held = column.AddScroll(vertical: false).Named("held").Sized(0, RowHeight);
        AddItems(held.Content, "held");
        held.Owner.Add(new ScrollToSelected());
        var panel = WorkshopPanel.Add("Scrolling");
        // Indexes start at 0, so items[6] is the card numbered 7.
        panel.AddAction("Centre the seventh", () => view.BringChildIntoView(items[6]));
        var count = panel.AddLabel().Sized(0, 30);
        panel.AddAction("Count the items", () => count.Text = $"{items.Count(NewScrollDrag.IsRectTransformInsideSreen)} shown");
    }

    private static void AddFlungList(Stack column, UiRect mark)
    {
        // Half the distance between the centres of the first and last cards: 11 pitches / 2 = 5.5
        // pitches to either side. It follows Items and Pitch, so the limits stay right when those
        // change.
        const float reach = (Items - 1) * Pitch / 2;
        var window = column.AddBox("flung").Sized(0, RowHeight);
        window.ClipsChildren = true;
        var list = window.AddRow(stretch: true).Sized(Items * Pitch, RowHeight - 20);
        list.Rect.CatchesPointer = true;
        list.Owner.Add(new SlidingBody());
        list.Owner.Add(new NewScrollDrag());
        list.Owner.Add(new NewScrollView
        {
            limitLeft = -reach,
            limitRight = reach,
            positionToFocus = mark,
            items = AddItems(list, "fling"),
        });
    }

    /// <summary>
    /// The collection expression runs the query at once and a single time, so the cards exist on
    /// return, named from "drag1" to "drag12" for "drag".
    /// </summary>
    private static UiRect[] AddItems(Component list, string name) => [.. Enumerable.Range(1, Items).Select(number =>
    {
        var card = list.AddCard($"{name}{number}", null).Sized(ItemWidth, 0);
        card.AddFigure($"{number}", 56).Fill();
        return card.Rect;
    })];
}
