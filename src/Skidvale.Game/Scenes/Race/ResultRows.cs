/*
 * Supplies the tables of race results and standings. AddTable passes BuildRow to a template, which
 * the ResultTable holds as the pattern for its rows, so a change in BuildRow alters both tables.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The look of a championship's time tables.</summary>
public static class ResultRows
{
    private const float RowHeight = 44;

    public static ResultTable AddTable(UiRect room) =>
        room.AddColumn(5, Anchor.Centre).Owner.Add(new ResultTable { rowTemplate = new Template("result row", BuildRow) });

    private static void BuildRow(SceneObject owner)
    {
        var strip = owner.Add(new Image { CornerRadius = 7 }).Sized(0, RowHeight);
        var row = strip.AddRow(12, Anchor.Left).Fill(14, 0, 16, 0);
        // Cells stand in the order written here. Each row is laid out by itself, so place, gap and
        // time have fixed widths to line up between rows, and the name takes the rest.
        var line = owner.Add(new LineResult
        {
            backImage = strip,
            playerPlace = row.AddFigure("", 21, Anchor.Left).Sized(46, RowHeight),
            playerAvatar = row.AddShape("badge", Theme.Text.WithAlpha(0.9f), 8).Sized(36, 30).AddIcon(Icon.Car, 25),
            playerName = row.AddLabel("", 20, Anchor.Left).Sized(0, RowHeight).Grown(),
            diffWithFirst = row.AddLabel("", 16, Anchor.Right).Tinted(Theme.Text.WithAlpha(0.65f)).Sized(104, RowHeight),
            playerTime = row.AddFigure("", 21, Anchor.Right).Sized(112, RowHeight),
            winColor = Color.Hex("1c7a45"),
            loseColor = Color.Hex("9c2f2a"),
            pairColor = Theme.Raised.WithAlpha(0.7f),
            impairColor = Theme.Raised.WithAlpha(0.4f),
        });
        // Names are shown as typed, so tags inside one must not style the label.
        line.playerName.ReadsTags = false;
    }
}
