/*
 * Builds a statistic's bar from a track and three layers, and hands the layers to a
 * StatDisplayItem on the bar's own object; AddRow first lays out a line with name and figure, then
 * leaves the bar to Add.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The bars that show a car's statistics.</summary>
public static class StatBars
{
    private const float Thickness = 10;

    /// <summary>Name, bar and figure in one line.</summary>
    public static StatDisplayItem AddRow(Stack column, Statistic statistic)
    {
        var row = column.AddBox(statistic.name + " bar").Sized(0, 28);
        row.AddCaption(statistic.name, 15).Along(Anchor.Left, 132);
        // Insets of 9 above and below leave 28 - 18 = 10 units, which is Thickness, so Add's
        // corner radius of 5 rounds the ends fully.
        return Add(row.AddBox("bar").Fill(140, 9, 54, 9), statistic, row.AddFigure("", 21, Anchor.Right).Along(Anchor.Right, 48));
    }

    /// <summary>Fills a rectangle with the bar alone.</summary>
    public static StatDisplayItem Add(UiRect place, Statistic statistic, Label figure)
    {
        UiRect Layer(string name, Color color) => place.AddShape(name, color, Thickness / 2).Rect;
        Layer("track", Theme.Well);
        return place.Owner.Add(new StatDisplayItem
        {
            itemName = statistic.name,
            max = Layer("maximum", Theme.Muted.WithAlpha(0.4f)),
            current = Layer("value", Theme.Accent),
            diffWhenBuy = Layer("gain", Theme.Good).Hidden(),
            figure = figure,
        });
    }
}
