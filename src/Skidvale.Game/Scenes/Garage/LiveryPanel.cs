/*
 * Builds the sheet on which a car's livery is picked, bought or taken off. The cards go to a
 * SpecialStickersManager, and each click goes to the card's own StickerButton. The buy and reset
 * buttons call UvColorManager, and the states of the "stickers" group decide which of the two
 * stands above "done".
 */
namespace Skidvale.Game.Scenes;

/// <summary>The liveries of the car in view, side by side.</summary>
public sealed class LiveryPanel
{
    public const int MostLiveries = 6;

    public LiveryPanel(MenuPage page, SceneObject managers)
    {
        sheet = GarageSheet.ForLooks(page, "livery", "liveryInfo");
        var row = sheet.choices.AddRow(12, stretch: true);
        var manager = managers.Add(new SpecialStickersManager
        {
            stickerButtons = [.. Enumerable.Range(1, MostLiveries).Select(number => AddLivery(row, number))],
        });

        var buy = GarageSheet.AddBuyButton(sheet.actions, "buy", () => UvColorManager.instance.BuySticker(), out var tag);
        var reset = sheet.actions.AddButton("standardLivery", () =>
        {
            // The cards are set up again only after the removal; in the other order they could
            // still show the livery that was just taken off.
            UvColorManager.instance.RemoveAllStickers();
            manager.InitStickersButtonsForVehicle(VehicleSelector.instance.selectedVehicleData.vehicleId);
        }, Icon.Undo);
        price = tag;
        // AboveDone hides both buttons at first. "none" and "noSticker" list nothing, so there
        // only "done" remains.
        group = new MenuGroup("stickers", [sheet.window],
        [
            new("none", []),
            new("noSticker", []),
            new("terminer", [GarageSheet.AboveDone(reset)]),
            new("buy", [GarageSheet.AboveDone(buy)]),
        ]);
    }

    public GarageSheet sheet { get; }

    public Label price { get; }

    public MenuGroup group { get; }

    private static StickerButton AddLivery(Stack row, int number)
    {
        var card = GarageSheet.AddChoice(row, FormattableString.Invariant($"livery{number}"), out var frame).Sized(0, 0).Grown();
        var button = card.Owner.Add(new StickerButton
        {
            selected = frame,
            myImage = card.AddWidget("picture", new Image { Fit = ImageFit.Contain }).Fill(2, 0, 2, 20),
            locked = card.AddIcon(Icon.Lock, 20).At(Anchor.TopRight, -10, -10).Owner,
        });
        card.AddFigure("", 20).Tinted(Theme.Muted).Along(Anchor.Bottom, 26, 8).SetNumber(number);
        card.Clicked += button.SelectMe;
        // Numbers start at 1, so this gives the first card of the row the initial focus.
        if (number == 1)
            card.FocusedFirst();
        return button;
    }
}
