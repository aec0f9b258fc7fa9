namespace Skidvale.Game.Scenes;

/// <summary>Small read-outs that several screens show.</summary>
public static class Badges
{
    /// <summary>The player's coins, kept up to date.</summary>
    public static Image AddCoins(this Component parent)
    {
        var badge = parent.AddBadge(Icon.Coin, Theme.Accent, out var amount).Named("coins");
        amount.Owner.Add(new MoneyShower());
        return badge;
    }

    /// <summary>An icon and a figure on a slanted strip of glass, as wide as they need.</summary>
    public static Image AddBadge(this Component parent, Icon icon, Color color, out Label figure, float height = 46)
    {
        var badge = parent.AddShape("badge", Theme.Glass, 7).Slanted().Sized(height, height);
        badge.Owner.Add(new Stack { Spacing = height / 5, FitsContent = true, Padding = new Insets(height * 0.4f, 0) });
        badge.AddHairline();
        badge.AddIcon(icon, height * 0.58f, color);
        figure = badge.AddFigure("", height * 0.52f).Fitted();
        return badge;
    }
}
