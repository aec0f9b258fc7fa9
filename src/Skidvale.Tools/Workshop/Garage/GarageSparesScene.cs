/*
 * Opens a bare garage with a panel of buttons that call its managers directly, and a small window
 * for their messages. The purchase of a colour and the rim test write to that window, and a click
 * on its sheet closes it. Managers, vehicle and rim are looked up when a button is pressed, so the
 * buttons act on what is selected at that moment.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The garage's operations that no button of the game reaches.</summary>
public sealed class GarageSparesScene : IWorkshopScene
{
    private const int ColorPrice = 500;

    public string Name => "garage-spares";

    public string Description => "Purchases, rim tools and camera controls that the garage does not offer";

    public void Build()
    {
        BareGarage.Build();
        var panel = WorkshopPanel.Add("Garage spares");
        var sheet = Boxes.NewCanvas("Window").AddPanel("text window").At(Anchor.Bottom, 0, Theme.Gap, 420, 80);
        var window = sheet.Owner.Add(new ConfirmBuyWindow { text = sheet.AddLabel().Fill(Theme.Gap) });
        sheet.AsButton(window.Close);

        panel.AddAction("Buy a colour", () =>
            BuyManager.instance.OpenConfirmBuy(BuyManager.ItemType.COLOR, "teal", ColorPrice, issue => window.Open($"{issue}")));
        panel.AddAction("Buy the worn livery", () =>
        {
            // Saves the selected vehicle's paint first, because the purchase after it takes no
            // argument that says which livery is meant.
            UvColorManager.instance.Save(VehicleSelector.instance.selectedVehicleData);
            UvColorManager.instance.BuySticker();
        });
        panel.AddAction("Switch the panels", () => VehicleSelector.instance.UpdateVehiclePanels());
        panel.AddAction("Lighten a rim", () =>
        {
            var rim = Scene.Require<JanteInfo>();
            rim.CombineJanteAndWheel();
            // Checked after the meshes are combined, so the answer shows the outcome. A missing
            // calliper and one whose object is inactive give the same answer.
            window.Open(rim.plaquetteMesh is { Owner.Active: true } ? "Calliper kept" : "No calliper");
        });
        panel.AddAction("Merge a rim's meshes", () => JanteInfo.Combine(Scene.Require<JanteInfo>().Transform));
        panel.AddSwitch("Lock the camera", false, locked => MyDragManager.instance.Lock(locked));
        panel.AddAction("Reset the camera", () => MyDragManager.instance.ResetMe());
        panel.AddAction("Answer on selling data", InitializeAds.DoNotSellMyInfos);
    }
}
