/*
 * Builds the garage's "vehicle" screen on the page's canvas and ties its controls to
 * VehicleSelector. The constructor lays out statistics, tools and the main action in one band,
 * then adds the selector to the managers object, since it needs the finished buttons. From then on
 * carChanged drives the display: it refits the showroom's shadow and rewrites the name plate. The
 * states of the MenuGroup decide which of the controls that share a place is shown. GarageScene
 * passes the group and the panel on to its managers.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The garage's first screen: the car's name and statistics, the arrows, and what can be done with the car.</summary>
public sealed class CarMenu
{
    private const float ActionWidth = 270;
    private const float StatsWidth = 390;

    public CarMenu(MenuPage page, Showroom showroom, SceneObject managers)
    {
        var root = page.canvas.AddBox("car menu");
        panel = root.Owner;
        panel.Add(new PanelItem());

        var band = GarageSheet.AddBand(root);
        var stats = band.AddColumn(4, Anchor.Centre).Along(Anchor.Left, StatsWidth, 28, GarageSheet.Padding);
        // One row per statistic, in the order of Statistic.all, so an index means the same in
        // both.
        bars = [.. Statistic.all.Select(statistic => StatBars.AddRow(stats, statistic))];

        // The tools get what the two sides leave free: 390 + 56 = 446 from the left edge and 270 +
        // 56 = 326 from the right.
        var tools = band.AddRow(12, stretch: true).Fill(StatsWidth + 56, 28, ActionWidth + 56, 28);
        var upgrade = AddTool(tools, "upgrades", Icon.Wrench, () => StatManager.instance.OpenStatShop());
        var plus = upgrade.AddIcon(Icon.Plus, 16, Theme.Accent).At(Anchor.TopRight, -8, -8);
        managers.Add(new ShowManagePerf { toShow = AddHint(upgrade) });
        var looks = tools.AddRow(12, stretch: true).Grown(3.2f).Sized(0, 0);
        AddTool(looks, "paint", Icon.Palette, () => UvColorManager.instance.ShowPanel("carPainting"));
        AddTool(looks, "livery", Icon.Sticker, () => UvColorManager.instance.ShowPanel("stickers"));
        AddTool(looks, "rims", Icon.Rim, () => UvColorManager.instance.ShowPanel("jantes"));
        // Grows by the same 3.2 as the row of looks, whose place it takes in the "buy" state, so
        // the upgrade card keeps its width when the state changes.
        var teaser = tools.AddText("buyToCustomise", 18).Tinted(Theme.Muted).Grown(3.2f).Sized(0, 0);

        // The buy, select and play buttons all fill this one box, so a menu state should show just
        // one of them.
        var actions = band.AddBox("actions").At(Anchor.Right, -28, 0, ActionWidth, 76);
        var buyPanel = actions.AddBox("buy panel");
        var buy = Main(GarageSheet.AddBuyButton(buyPanel, "buy", () => VehicleSelector.instance.BuyVirtual(), out var price));
        var select = Main(
            actions.AddButton("select", () => VehicleSelector.instance.SelectCurrent(), Icon.Check, ButtonStyle.Primary));
        var play = Main(
            actions.AddButton("play", () => VehicleSelector.instance.PlayWithCurrent(), Icon.Flag, ButtonStyle.Primary));

        var (left, right) = (AddArrow(root, "previous", Icon.Left, -1), AddArrow(root, "next", Icon.Right, 1));
        var selector = managers.Add(new VehicleSelector
        {
            spawnParent = showroom.turntable,
            buttonLeft = left.Owner,
            buttonRight = right.Owner,
            buyVirtualButton = buy,
            buyVirtualText = price,
            buyPanel = buyPanel.Owner,
            selectPanel = select,
            tunningPanel = looks.Owner,
            statInapIcons = [plus.Owner],
        });
        // The selector needs the arrows' objects, so the arrows are made first, without an action,
        // and can be connected only now.
        left.Clicked += selector.ShowPrevious;
        right.Clicked += selector.ShowNext;
        (left.Right, right.Left) = (right, left);
        // Reads currentVehicle when the event is raised, so the selector must have set it by then.
        selector.carChanged += () => showroom.ShowShadowOf(selector.currentVehicle);
        AddNamePlate(root, selector);

        // The state names are also used as text in GarageScene, which starts with "play" or "buy";
        // rename them in both places. An object listed under two states, like the looks, is shown
        // in both.
        group = new MenuGroup("vehicle", [panel],
        [
            new("buy", [buyPanel.Owner, teaser.Owner]),
            new("select", [select, looks.Owner]),
            new("play", [play, looks.Owner]),
        ]);
    }

    public SceneObject panel { get; }

    public MenuGroup group { get; }

    public StatDisplayItem[] bars { get; }

    /// <summary>
    /// Returns the object and not the button, because menu states and the selector work on objects.
    /// The MainAction makes whichever button was enabled last the one that focus falls back to.
    /// </summary>
    private static SceneObject Main(Button button)
    {
        button.Fill().FocusedFirst().Caption().Size = 28;
        return button.Owner.Add(new MainAction()).Owner;
    }

    private static Button AddTool(Stack row, string key, Icon icon, Action open)
    {
        var card = row.AddCard(key, open).Sized(0, 0).Grown();
        card.Require<Image>().Color = Theme.Raised;
        card.AddIcon(icon, 40).At(Anchor.Centre, 0, 14);
        card.AddCaption(key, 13, Anchor.Centre).Tinted(Theme.Text).Along(Anchor.Bottom, 22, 16, 4);
        return card;
    }

    /// <summary>
    /// Stays hidden here; the ShowManagePerf that receives it as toShow holds the only reference.
    /// </summary>
    private static SceneObject AddHint(Button target)
    {
        var bubble = target.AddShape("hint", Theme.Accent, 8).At(Anchor.Top, 0, 82, 300, 44);
        // A square turned by 45 degrees on the bottom edge forms the pointer. It has the bubble's
        // colour, so the part that overlaps is not seen.
        bubble.AddShape("tip", Theme.Accent, 2).At(Anchor.Bottom, 0, -7, 16, 16).Rect.Rotation = 45;
        bubble.AddTitle("upgradeHint", 18).Tinted(Theme.Ink).Fill(12, 4, 12, 4);
        return bubble.Hidden().Owner;
    }

    private static Button AddArrow(UiRect root, string name, Icon icon, float side)
    {
        // With side -1 or 1 the arrow lands at x = -562 or 562, a mirrored pair around the centre.
        var arrow = root.AddIconButton(name, icon, null).At(Anchor.Centre, side * 562, 30, 76, 76);
        arrow.Require<Image>().AddOutline(Theme.Muted.WithAlpha(0.5f), 1.5f, 0);
        return arrow;
    }

    /// <summary>
    /// The labels are created empty and get their text at the first carChanged, so this must
    /// subscribe before the selector raises it.
    /// </summary>
    private static void AddNamePlate(UiRect root, VehicleSelector selector)
    {
        var plate = root.AddRow(16, Anchor.Left).At(Anchor.TopLeft, Theme.Margin, -MenuPage.HeaderHeight, 800, 64);
        var badge = plate.AddShape("category", Theme.Accent, 7).Slanted().Sized(58, 50);
        var category = badge.AddFigure("", 36).Tinted(Theme.Ink).Fill();
        var name = plate.AddFigure("", 52, Anchor.Left).Shadowed().Fitted();
        var position = root.AddFigure("", 26, Anchor.Right).Shadowed()
            .At(Anchor.TopRight, -Theme.Margin, -MenuPage.HeaderHeight - 14);
        selector.carChanged += () =>
        {
            var car = selector.selectedVehicleData;
            (category.Text, name.Text) = (car.category, car.vehicleName.ToUpperInvariant());
            // currentIndex counts from zero: index 0 of 12 cars reads "1 / 12", with the total in
            // the muted colour.
            position.Text = FormattableString.Invariant(
                $"{selector.currentIndex + 1}<color=#{Theme.Muted.ToHex()}> / {selector.vehicles.Length}</color>");
        };
    }
}
