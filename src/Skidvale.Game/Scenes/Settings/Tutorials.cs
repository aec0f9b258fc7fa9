namespace Skidvale.Game.Scenes;

/// <summary>The game's tutorials, and the parts that they are made of.</summary>
public static class Tutorials
{
    /// <summary>The identifier of the tutorial before the first race.</summary>
    public const string Driving = "driving";

    /// <summary>Shows the keys the first time that a player sees <paramref name="startPanel"/>.</summary>
    public static void AddDriving(SceneObject startPanel)
    {
        var tutorial = Simple(Driving, "howToPlay", [
            AddPage("tutorialDriving", ControlLegend.Steer, ControlLegend.Accelerate, ControlLegend.Brake),
            AddPage("tutorialSpeed", ControlLegend.Handbrake, ControlLegend.Nitro, ControlLegend.Gears),
            AddPage("tutorialRecovery", ControlLegend.Reset, ControlLegend.Camera, ControlLegend.Pause),
        ]);
        startPanel.Add(new SimpleTutoLauncher { tutorial = tutorial });

        static Action<Stack> AddPage(string key, params ControlLegend.Binding[] bindings) => page =>
        {
            page.AddText(key).Sized(0, 84);
            foreach (var binding in bindings)
                page.AddLegend(binding, showKeys: true, showPad: true);
        };
    }

    /// <summary>A dialog of pages, each filled by one of <paramref name="pages"/>.</summary>
    public static SimpleTutorial Simple(string id, string titleKey, Action<Stack>[] pages)
    {
        var dialog = new Dialog($"{id} tutorial", titleKey, 780, 540, SortOrders.Tutorial);
        var row = dialog.AddButtonRow();
        var skip = row.AddButton("skip", null);
        var next = row.AddButton("next", null, Icon.Right, ButtonStyle.Primary);
        var finish = row.AddButton("gotIt", null, Icon.Check, ButtonStyle.Primary);
        var tutorial = new SceneObject(nameof(SimpleTutorial)).Add(new SimpleTutorial
        {
            tutorialId = id,
            tutorialPanel = dialog.window,
            tutoItems = [.. pages.Select(AddPage)],
            nextButton = next.Owner,
            finishButton = finish.Owner,
        });
        skip.Clicked += tutorial.SkipTutorial;
        next.Clicked += tutorial.ShowNext;
        finish.Clicked += tutorial.Finish;
        dialog.OnBack(tutorial.SkipTutorial);
        return tutorial;

        SceneObject AddPage(Action<Stack> fill, int index)
        {
            var page = dialog.body.AddColumn(10).Hidden();
            fill(page);
            page.AddCaption($"{index + 1} / {pages.Length}", 16, Anchor.Centre);
            return page.Owner;
        }
    }

    /// <summary>
    /// The manager of a scene's step tutorials, with a cover whose hole is 100 units square before a step scales it.
    /// </summary>
    public static TutorialManager Steps(params TutorialV2[] tutorials)
    {
        const float reach = 20000;
        var canvas = Boxes.NewCanvas("step tutorial", SortOrders.Tutorial).Hidden();
        canvas.IsModal = true;
        var hole = canvas.AddWidget("hole", new Button());
        hole.AddShape("cover", Theme.Shade).Fill(-reach).OutlineWidth = reach;
        hole.AddShape("frame", Theme.Accent).Fill(-2).OutlineWidth = 2;
        var manager = new SceneObject(nameof(TutorialManager)).Add(new TutorialManager
        {
            cover = canvas.Owner,
            tutorialHole = hole.Rect,
            tutorials = tutorials,
        });
        hole.Clicked += manager.ClickOnItem;
        return manager;
    }

    /// <summary>Puts a small "new" badge on a widget's corner, for players to whom the feature is new.</summary>
    public static T BadgedAsNew<T>(this T widget, string feature) where T : Component
    {
        var badge = widget.AddShape("new", Theme.Danger, 4).Slanted().At(Anchor.TopRight, 6, 12, 76, 24);
        badge.AddTitle("new", 15).Fill(6, 0, 6, 0);
        badge.Owner.Add(new ShowNewIcon { newFeatureName = feature });
        return widget;
    }
}
