/*
 * Builds a page with two offer cards, one for keeping the coins and one for doubling them, and
 * hands their labels to a DoubleEarnings component. The cards come first because the component
 * needs their labels, and the click handlers come last because they are methods of that component.
 * AddOffer leaves the amounts empty.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The scene after a race, which offers to double its coins.</summary>
public static class RewardScene
{
    public static void Build()
    {
        var page = new MenuPage("raceRewards", HandleBackKey.MyScene.None);
        Backdrops.Add(LevelManager.instance.worldDataIndex);
        var offers = page.body.AddRow(40);
        var keep = AddOffer(offers, "keep", Icon.Check, 1, ButtonStyle.Normal);
        var doubled = AddOffer(offers, "double", Icon.Video, 2, ButtonStyle.Primary);
        keep.button.FocusedFirst();

        var unavailable = doubled.button.AddShape("cacheBouton", Theme.Shade, Theme.Radius);
        unavailable.AddText("videoNotAvailable").Fill(Theme.Gap);
        var earnings = page.canvas.Owner.Add(new DoubleEarnings
        {
            montantSurBoutonSansDoubler = keep.amount,
            montantSurBoutonDoubler = doubled.amount,
            cacheBouton = unavailable.Owner,
            loadingScreen = page.canvas.AddCover("loadingScreen").Hidden().Owner,
        });
        keep.button.Clicked += earnings.DoNotDouble;
        doubled.button.Clicked += earnings.ShowRewardVideo;
    }

    /// <summary>
    /// The card itself is the returned button. The slanted shape at its foot only looks like one
    /// and gets no handler here.
    /// </summary>
    private static (Button button, Label amount) AddOffer(Stack row, string key, Icon icon, int coins, ButtonStyle style)
    {
        var (band, ink) = style == ButtonStyle.Primary ? (Theme.Accent, Theme.Ink) : (Theme.Raised, Theme.Text);
        var card = row.AddCard(key, null).Sized(380, 420);
        // The glow grows with the offer: an alpha of 0.14 for one coin and 0.28 for two.
        card.AddShape("glow", Theme.Accent.WithAlpha(0.14f * coins), 200).At(Anchor.Top, 0, -20, 190, 190).Softness = 90;
        // Centres the coins around the middle of the card: one coin sits at 0, two sit at -60 and
        // 60.
        for (var coin = 0; coin < coins; coin++)
            card.AddIcon(Icon.Coin, 112, Theme.Accent).At(Anchor.Top, (coin - (coins - 1) / 2f) * 120, -58);

        var amount = card.AddFigure("", 72).Along(Anchor.Top, 90, 184, Theme.Gap);
        card.AddCaption(key + "Note", 16, Anchor.Centre).Along(Anchor.Top, 24, 276, Theme.Gap);
        var action = card.AddShape("action", band, 7).Slanted().Along(Anchor.Bottom, 62, 30, 34);
        action.AddIcon(icon, 28, ink).At(Anchor.Left, 22);
        action.AddTitle(key, 24).Tinted(ink).Fill(58, 4, 22, 4);
        return (card, amount);
    }
}
