/*
 * Puts a JanteSelector and a GarageJanteLoader on one holder object in a bare garage and gives
 * them a panel of buttons to work with. Build makes the widgets first, because the selector takes
 * their owners as its fields, and then passes the finished selector to the loader. The loader gets
 * its models from PreviewModel, which builds a rim by its identifier and shrinks it for the
 * preview.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The older rim carousel with its three palette strips.</summary>
public sealed class RimCarouselScene : IWorkshopScene
{
    public string Name => "rim-carousel";

    public string Description => "The older rim carousel, with colours for rim, calliper and centre";

    public void Build()
    {
        // The carousel mounts wheels of its own.
        BareGarage.Build().managers.Require<JanteLoader>().DestroyNow();

        var panel = WorkshopPanel.Add("Rim carousel");
        var open = panel.AddAction("Open", () => Selector.ShowPanel());
        var rims = panel.AddGroup("rims");
        var stage = rims.AddBox("preview").Sized(0, 170);
        var buy = GarageSheet.AddBuyButton(rims, "Buy", () => Selector.BuyVirtual(), out var price).Sized(0, 40);
        var fit = rims.AddAction("Fit", () => Selector.ClickSelect());
        rims.AddAction("Cancel", () => Selector.ClickCancel());
        rims.AddAction("Saved colours", () => Scene.Require<JanteButton>().ColorizeAllJanteParts());

        var colors = panel.AddGroup("colours");
        // The order is a contract: entry 1 supplies the calliper button and entry 2 the centre
        // button below, and the strips and arrows are made in the same order.
        Button[] tabs =
        [
            colors.AddAction("Rim", () => Selector.SwitchToJanteEditing()),
            colors.AddAction("Calliper", () => Selector.SwitchToPlaquetteEditing()),
            colors.AddAction("Centre", () => Selector.SwitchToMiddleEditing()),
        ];
        var holder = new SceneObject("rim carousel");
        var selector = holder.Add(new JanteSelector
        {
            left = stage.AddIconButton("Previous", Icon.Left, () => Selector.ShowPrevious()).At(Anchor.Left).Owner,
            right = stage.AddIconButton("Next", Icon.Right, () => Selector.ShowNext()).At(Anchor.Right).Owner,
            jantesPanel = rims.Owner,
            colorPanel = colors.Owner,
            buyPanel = buy.Owner,
            selectPanel = fit.Owner,
            selectPlaquetteElementButton = tabs[1].Owner,
            selectMilieuElementButton = tabs[2].Owner,
            price = price,
            colorCursors = Array.ConvertAll(tabs, tab => colors.AddStrip(tab.Owner.Name + " strip")),
            elementArrows = Array.ConvertAll(tabs, tab => tab.AddIcon(Icon.Right, 20, Theme.Accent).At(Anchor.Left, 16).Owner),
            thingsToHide = [open.Owner],
        });
        holder.Add(new GarageJanteLoader
        {
            janteSelector = selector,
            CameraStartPos = holder.AddChild("cameras", Vector3.Down * 100).Transform,
            janteTemplate = PreviewModel,
            addButton = picture =>
                stage.AddWidget("rim", new Image { Sprite = new Sprite(picture) }).Sized(170, 170).AsButton(null),
        });
        Boxes.NewCanvas("Coins").AddCoins().At(Anchor.TopRight, -Theme.Gap, -Theme.Gap);
    }

    /// <summary>
    /// Looked up at every use, so the button actions can be written before the selector exists. A
    /// click before Build has added it would find none.
    /// </summary>
    private static JanteSelector Selector => Scene.Require<JanteSelector>();

    private static Template PreviewModel(Jante rim) => new(rim.identifiant, model =>
    {
        var info = RimTemplates.Build(model, rim.identifiant);
        // Runs before the calliper anchors are added, so they do not take this scale.
        foreach (var part in model.Transform.Children)
            part.LocalScale = new Vector3(1 / JanteButton.ScaleOnCar);

        // Without a calliper mesh the whole call is skipped, arguments included, so neither anchor
        // is made and info.plaquetteEtFrein is not assigned here. Otherwise the one placer goes
        // both to the mesh's owner and into info.
        info.plaquetteMesh?.Owner.Add(info.plaquetteEtFrein = new PlaquettePlaceur
        {
            toLookLeft = model.AddChild("left calliper", new Vector3(0, 0.6f, -1)).Transform,
            toLookRight = model.AddChild("right calliper", new Vector3(0, -0.6f, -1)).Transform,
        });
    });
}
