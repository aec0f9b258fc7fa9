/*
 * Assembles the garage from its panels and connects them. The constructor hands one page and one
 * managers object to the panels, which add their own components there and expose their groups and
 * windows. MenuGroupManager and UvColorManager come last because they are given those results.
 * Build creates the scene first and the age prompt after it.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The showroom where cars are chosen, bought, upgraded and dressed.</summary>
public sealed class GarageScene
{
    public GarageScene()
    {
        page = new MenuPage("garage", HandleBackKey.MyScene.Home);
        managers.Add(new BuyManager());

        var cars = new CarMenu(page, showroom, managers);
        var paint = new PaintPanel(page, managers);
        var liveries = new LiveryPanel(page, managers);
        var rims = new RimPanel(page, managers);
        UpgradePanel.Build(managers, cars);
        ShopPanel.Build(page.header);

        managers.Add(new MenuGroupManager
        {
            menuGroups = [cars.group, paint.group, liveries.group, rims.group],
            startMenuName = cars.group.menuName,
            startFirstState = "play",
            firstTimeFirstState = "buy",
        });
        managers.Add(new UvColorManager
        {
            generalPanel = cars.panel,
            paintingPanel = paint.sheet.window,
            colorPanel = paint.colors,
            stickersPanel = liveries.sheet.window,
            jantePanel = rims.sheet.window,
            colorButtonSpawner = paint.spawner,
            vehiclePartInfosList = paint.parts,
            stickerPrice = liveries.price,
        });
    }

    public MenuPage page { get; }

    public Showroom showroom { get; } = new();

    /// <summary>
    /// Property initialisers run before the constructor's body, so this object and the showroom
    /// already exist when the panels ask for them.
    /// </summary>
    public SceneObject managers { get; } = new("garage");

    public static void Build()
    {
        _ = new GarageScene();
        Prompts.BuildAgeGate();
    }
}
