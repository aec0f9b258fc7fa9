/*
 * Gives one panel button to each way of changing scene or raising an advert, with the components
 * behind them added to the shared object that SceneBasics provides. Some components are added
 * while the panel is built, and the click calls a method on them; for others the click itself adds
 * the component, so pressing again adds another. The race modes' sub-menus are registered as
 * scenes of their own, which BuildSubMenu fills when they are opened.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The ways from scene to scene that no menu takes, and the race modes' sub-menus.</summary>
public sealed class SceneChangesWorkshop : IWorkshopScene
{
    public string Name => "scene-changes";
    public string Description => "The race modes' sub-menus, redirections and advert triggers";

    public void Build()
    {
        var basics = SceneBasics.AddForMenu().Owner;
        Backdrops.Add(region: 1);
        var panel = WorkshopPanel.Add("Scene changes");
        foreach (var mode in Enum.GetValues<RegionListLoader.EventType>())
        {
            // The mode Cross gives the scene name "CrossSousMenu". The check keeps a second Build
            // from registering the same name again.
            if (Scene.IndexOf($"{mode}SousMenu") < 0)
                Scene.Register($"{mode}SousMenu", () => BuildSubMenu(mode));
            // Adds one LevelList for the mode now, and the button stays bound to that instance.
            panel.AddAction($"{mode} sub-menu", basics.Add(new LevelList { eventType = $"{mode}" }).ChangeWorldAndLevels);
        }

        panel.AddAction("Reload", basics.Add(new ReloadScene { sceneName = Name }).LoadScene);
        panel.AddAction("Next scene", () => basics.Add(new LoadNextScene()));
        panel.AddAction("Named scene", basics.Require<SceneLoader>().LoadScene);
        panel.AddAction("Redirect to a race", () =>
        {
            // Level and vehicle are settled before the redirect component is added, so that it
            // finds both. A vehicle chosen earlier is kept; only a null choice falls back to the
            // first in the list, which must then hold at least one.
            LevelManager.instance.SelectRandomWorldAndLevel();
            var player = DataManager.instance.playerData;
            player.selectedVehicleId ??= player.vehicleDatas.vehicleDatas[0].vehicleId;
            basics.Add(new RedirectToGameWithAd());
        });
        panel.AddAction("Advert on start", () => basics.Add(new ShowAdOnStart()));
        panel.AddAction("Waiting screen", () => AddWaitingScreen(basics));
        panel.AddAction("Advert cover", () => AddAdvertCover(basics));
        panel.AddAction("Back key quits", () => AddQuittingBackKey(basics));
        panel.AddAction("Abandoned load", () =>
        {
            // DisableMe is bound to the loader present at the click, not to whichever is the
            // instance when the delay ends.
            ProgressSceneLoader.instance.PreLoadScene(SceneNames.Home);
            panel.After(2, ProgressSceneLoader.instance.DisableMe);
        });
    }

    private static void BuildSubMenu(RegionListLoader.EventType mode)
    {
        var page = new MenuPage($"{mode}", HandleBackKey.MyScene.Home);
        Backdrops.Add(region: 0);
        var column = page.body.AddPanel().Sized(460, 200).AddColumn(align: Anchor.Centre).Fill(32);
        var button = column.AddButton("chooseRegion", null, ModeLooks.IconOf(mode), ButtonStyle.Primary).FocusedFirst();
        var count = column.AddRow(2).Sized(0, 48);
        // The loader is added to the button's own object and its LoadRegions subscribed
        // afterwards, which is why the button was made with no action. The figures are added in
        // the order written, number before total.
        button.Clicked += button.Owner.Add(new RegionListLoader
        {
            eventType = mode,
            worldNum = count.AddFigure().Fitted(),
            worldTotal = count.AddFigure().Fitted(),
        }).LoadRegions;
    }

    private static void AddWaitingScreen(SceneObject owner)
    {
        var dialog = new Dialog("waiting", "loading", 420, 200);
        // Closing goes through the MyAdLoader that holds the window, not through the dialog.
        dialog.AddButtonRow().AddButton("close", owner.Add(new MyAdLoader { loadingScreen = dialog.window }).HideLoadingScreen);
    }

    private static void AddQuittingBackKey(SceneObject owner)
    {
        var canvas = Boxes.NewCanvas("goodbye", SortOrders.Loading);
        owner.Add(new HandleBackKey
        {
            path = new MyPath(HandleBackKey.MyScene.Quit),
            blackScreen = canvas.AddShape("black screen", Color.Black).Hidden().Owner,
            canvasParent = canvas.Transform,
        });
    }

    private static void AddAdvertCover(SceneObject owner)
    {
        var dialog = new Dialog("advert cover", "advertPlaceholder", 520, 200);
        dialog.AddButtonRow().AddButton("close", () => owner.Add(new HideShowAds()));
        dialog.Show();
        // Replaces whatever the manager held, so after a second press its cache is the newer
        // dialog's window.
        MobileAdsManager.instance.cache = dialog.window;
    }
}
