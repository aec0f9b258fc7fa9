namespace Skidvale.Game.Scenes;

/// <summary>The rows in which the race's panels state a fact.</summary>
public static class FactRows
{
    public const float Height = 52;

    /// <summary>An icon and a caption at the left. Returns the label at the right, for the value.</summary>
    public static Label AddFact(this Stack column, Icon icon, string key, Color? color = null) =>
        column.AddFact(icon, key, out _, color);

    /// <param name="note">Small print that follows the caption.</param>
    public static Label AddFact(this Stack column, Icon icon, string key, out Label note, Color? color = null)
    {
        var strip = column.AddShape(key, Theme.Raised.WithAlpha(0.62f), 9).Sized(0, Height);
        var row = strip.AddRow(10, Anchor.Left).Fill(16, 0, 18, 0);
        row.AddIcon(icon, 24, color ?? Theme.Muted);
        row.AddCaption(key, 15).Fitted();
        note = row.AddLabel("", 14, Anchor.Left).Tinted(Theme.Muted).Fitted();
        return row.AddFigure("", 26, Anchor.Right).Tinted(color ?? Theme.Text).Sized(0, Height).Grown();
    }
}
