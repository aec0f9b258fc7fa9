/*
 * Builds the upgrade shop on a hidden canvas of its own, with a card for each entry in
 * Statistic.all. Build makes the cards through AddCard, then adds a StatManager that takes the
 * canvas, the first card's object and the bars of both car menu and cards. Card clicks and the
 * sheet's callback reach that manager through StatManager.instance.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The performance shop: a card for each statistic, over a cover that keeps the carousel still.</summary>
public static class UpgradePanel
{
    /// <summary>The last steps of a statistic cost several times the first.</summary>
    private static readonly Curve Surcharge = Curve.Linear((0, 0.01f), (0.5f, 0.025f), (0.8f, 0.06f), (1, 0.15f));

    /// <summary>
    /// The car menu's panel and bars must exist by now, as both are read here, and Statistic.all
    /// must not be empty, because of cards[0].
    /// </summary>
    public static void Build(SceneObject managers, CarMenu carMenu)
    {
        var canvas = Boxes.NewCanvas("upgrade shop", SortOrders.Dialog).Hidden();
        canvas.AddCover().Tinted(Color.Clear);
        canvas.Owner.Add(new Eclipse { other = carMenu.panel.Require<UiRect>() });
        var sheet = new GarageSheet(
            canvas, "upgrades", "upgradesInfo", () => StatManager.instance.CloseStatShop(), panelLevel: 2);
        var row = sheet.choices.AddRow(12, stretch: true);
        var cards = Array.ConvertAll(Statistic.all, statistic => AddCard(row, statistic));
        managers.Add(new StatManager
        {
            statShop = canvas.Owner,
            toFocus = cards[0].Button.FocusedFirst().Owner,
            statDisplayItems = [.. carMenu.bars, .. cards.Select(card => card.Bar)],
            multiplyCurve = Surcharge,
        });
    }

    private static (Button Button, StatDisplayItem Bar) AddCard(Stack row, Statistic statistic)
    {
        // StatManager.instance is looked up at the click, not here, so the cards can be made
        // before Build adds the manager.
        var card = row.AddCard(statistic.name, () => StatManager.instance.BuyStat(statistic.name)).Sized(0, 0).Grown();
        card.Require<Image>().Color = Theme.Raised;
        card.AddCaption(statistic.name, 15).Along(Anchor.Top, 22, 12, 16);
        card.AddIcon(IconOf(statistic), 34, Theme.Muted).At(Anchor.TopRight, -16, -36);
        var figure = card.AddFigure("", 36, Anchor.Left).Along(Anchor.Top, 44, 32, 16);
        var bar = StatBars.Add(card.AddBox("bar").Along(Anchor.Bottom, 10, 48, 16), statistic, figure);

        var offer = card.AddRow(6, Anchor.Left).Along(Anchor.Bottom, 30, 9, 16);
        offer.AddIcon(Icon.Coin, 20, Theme.Accent);
        card.Owner.Add(new UpgradeOffer
        {
            statistic = statistic,
            price = offer.AddFigure("", 22).Tinted(Theme.Accent).Fitted(),
            whileOnSale = offer.Owner,
            whenAtMax = card.AddTitle("maximum", 20, Anchor.Left).Tinted(Theme.Good).Along(Anchor.Bottom, 30, 9, 16).Owner,
        });
        // The row follows the order of adding: the initializer above has already put the price
        // after the coin, so the spacer parts both from the plus.
        offer.AddSpacer();
        offer.AddIcon(Icon.Plus, 20, Theme.Accent);
        return (card, bar);
    }

    /// <summary>
    /// Names must match exactly; one that is not listed gets the nitro icon, not an error.
    /// </summary>
    private static Icon IconOf(Statistic statistic) => statistic.name switch
    {
        "speed" => Icon.Speed,
        "acceleration" => Icon.Bolt,
        "maniabilite" => Icon.SteeringWheel,
        _ => Icon.Nitro,
    };
}
