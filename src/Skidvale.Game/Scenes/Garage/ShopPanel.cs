/*
 * Adds the shop's button to the page header and, if there is none yet, the shop window with its
 * two offers. Opening goes through ShopShower on the button; closing goes through HideShop, from
 * both the close button and the back key. Each offer card carries a RewardButton that knows its
 * kind and amount and starts the video when clicked.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The shop, where watching a video earns coins or nitro.</summary>
public static class ShopPanel
{
    private const int CoinsPerVideo = 1500;
    private const int NitroPerVideo = 3;

    /// <param name="header">Gets the button that opens the shop.</param>
    public static void Build(Stack header)
    {
        var opener = header.AddIconButton("shop", Icon.Cart, null);
        opener.Clicked += opener.Owner.Add(new ShopShower()).ShowShop;
        // The opener belongs to the header passed in, so it is added on every call. The window is
        // shared through InAppCanvasInstance, and a second call must not build another.
        if (InAppCanvasInstance.instanceOrNull is not null)
            return;

        var dialog = new Dialog("shop window", "shop", 700, 500, SortOrders.Settings);
        dialog.window.Add(new PanelItem { panelLevel = 3 });
        dialog.body.AddText("shopInfo", 20).Tinted(Theme.Muted).Along(Anchor.Top, 30, -8);
        var offers = dialog.body.AddRow(20, stretch: true).Fill(0, 42, 0, Theme.ControlHeight + 24);
        var coins = AddOffer(offers, "coins", Icon.Coin, Theme.Accent, RewardButton.RewardType.PIECES, CoinsPerVideo);
        AddOffer(offers, "hintNitro", Icon.Nitro, Theme.Cool, RewardButton.RewardType.NOS, NitroPerVideo);
        dialog.AddButtonRow().AddButton("close", ShopShower.HideShop, Icon.Close);
        dialog.OnBack(ShopShower.HideShop);

        var holder = Boxes.NewHolder("shop", dialog.canvas);
        holder.Add(new ShopManager());
        // Registers the window that the check above looks for. The coins card is kept in a
        // variable because it receives the focus first.
        holder.Add(new InAppCanvasInstance { InAppCanvas = dialog.window, toFocusAtStart = coins.FocusedFirst().Owner });
    }

    /// <summary>
    /// The same quantity feeds the label and the reward, so they cannot differ: 1500 is shown as
    /// "+1500" and stored as quantite.
    /// </summary>
    private static Button AddOffer(Stack row, string key, Icon icon, Color color, RewardButton.RewardType type, int quantity)
    {
        var card = row.AddCard(key, null).Sized(0, 0).Grown();
        card.Require<Image>().Color = Theme.Raised;
        var column = card.AddColumn(4, Anchor.Centre, stretch: false);
        column.AddIcon(icon, 72, color);
        column.AddFigure(FormattableString.Invariant($"+{quantity}"), 44);
        column.AddCaption(key, 16, Anchor.Centre);
        var action = column.AddRow(8).Sized(280, 48);
        action.AddIcon(Icon.Video, 24, color);
        action.AddTitle("watchVideo", 20).Tinted(color).Fitted();

        // Spans the card with a notice and starts hidden. RewardButton receives it as cacheBouton,
        // next to the card it covers.
        var cover = card.AddShape("unavailable", Theme.Ink, Theme.Radius).Hidden();
        cover.AddText("videoNotAvailable", 20).Fill(Theme.Gap);
        var reward = new RewardButton { rewardType = type, quantite = quantity, myButtons = [card], cacheBouton = cover.Owner };
        card.Clicked += card.Owner.Add(reward).ShowVideo;
        return card;
    }
}
