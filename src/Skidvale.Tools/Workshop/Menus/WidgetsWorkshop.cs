/*
 * Lays out small interface components in rows on a stage, with a side panel of actions and
 * switches that set them off. Build creates both containers and passes them to the helpers, which
 * append to them, so the order of the calls is the order on screen. Most components sit on the
 * object of the widget they serve, while those concerned with a whole row or the stage sit on that
 * container's object.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The small interface components that no screen of the game uses.</summary>
public sealed class WidgetsWorkshop : IWorkshopScene
{
    public string Name => "widgets";
    public string Description => "Step tutorials, focus helpers, camera buttons and other small components";

    public void Build()
    {
        var basics = SceneBasics.AddForMenu().Owner;
        Backdrops.Add(region: 2);
        var panel = WorkshopPanel.Add("Widgets");
        var stage = Boxes.NewCanvas("stage").AddPanel().Fill(360, 16, 16, 16).AddColumn(10).Fill(24);
        AddTutorials(panel, stage);
        AddFocusHelpers(panel, stage);
        AddSettingReadouts(panel, stage);
        AddMethodButtons(stage);
        panel.AddAction("Reset the language", MultiLang.instance.ResetLanguage);

        var pictures = stage.AddRow().Sized(0, 120);
        var cell =
            pictures.AddWidget("cell", new CustomUi { GridCellSize = 96, texture = Resources.Require<Texture>("ui/icons/Flag") });
        cell.Owner.Add(new UiName { uiName = "flag corner" });
        // Hands the property a size below zero, in place of the valid 96 it starts with.
        panel.AddAction("Negative cell size", () => cell.GridCellSize = -5);
        var scaled = pictures.AddBox("holder").Sized(240, 100).AddShape("scaled", Theme.Cool).Sized(100, 40);
        // At scale 2 the shape of 100 by 40 covers 200 by 80, which still fits the holder of 240
        // by 100.
        scaled.Rect.Scale = new Vector2(2);
        scaled.AddIcon(Icon.Star, 30);
        panel.AddAction("Scales to sizes", () => scaled.Owner.Add(new ScaleRefractor1()));
        // The switch passes its state straight to OnApplicationPause: on means paused, off means
        // resumed.
        panel.AddSwitch("Suspended", false, basics.Add(new AppPaused()).OnApplicationPause);
    }

    private static void AddTutorials(Stack panel, Stack stage)
    {
        var row = stage.AddRow().Sized(0, Theme.ControlHeight);
        var log = stage.AddLabel("Pressed:");
        // A lazy query: the buttons and their TutorialItems are made when the spread below reads
        // it. Reading it a second time would add them all again.
        var steps = ((string[])["First", "Second"]).Select(name => stage.Owner.Add(new TutorialItem
        {
            linkedButton = row.AddPlainButton(name, name, () => log.Text += $" {name}"),
            scale = new Vector2(2.9f, 0.8f),
        }));
        Tutorials.Steps(stage.Owner.Add(new TutorialV2 { tutorialName = "tour", tutorialItems = [.. steps] }));
        // The launcher names its tutorial by text, so "tour" must match the tutorialName given
        // above.
        panel.AddAction("Step tutorial", stage.Owner.Add(new TutorialLauncher { tutorialName = "tour" }).LaunchTutorial);

        // The action is empty because the click is left to the components added to the button's
        // object. The elements go on before the launcher, so they are already there when it
        // starts.
        var launcher = panel.AddAction("Tutorial on click", () => { }).Owner;
        launcher.Add(new TutorialLauncherElements
        {
            tutorial = Tutorials.Simple("workshop", "howToPlay", [page => page.AddLabel("A tutorial of one page.")]),
            tutorialLaunchType = SimpleTutoLauncher.TutorialLaunchType.ON_CLICK,
        });
        launcher.Add(new SimpleTutoLauncher());
    }

    private static void AddFocusHelpers(Stack panel, Stack stage)
    {
        var row = stage.AddRow().Sized(0, Theme.ControlHeight);
        // The buttons are made left to right as From, Fallback, Preferred, but the list of
        // right-hand neighbours puts Preferred first. Switching Preferred off leaves Fallback as
        // the other candidate.
        var (from, fallback, preferred) = (Add("From"), Add("Fallback"), Add("Preferred"));
        from.Add(new AlternateSelectable { rights = [preferred, fallback] });
        from.Add(new ToggleSelection { selectionShower = row.AddLabel("focused").Sized(90, 30).Hidden().Owner });
        preferred.Add(new AlternateSelectable());
        preferred.Add(new IgnoreUiRaycastWhenInactive());
        panel.AddSwitch("Preferred neighbour", true, on => preferred.Active = on);

        var panels = stage.AddRow().Sized(0, Theme.ControlHeight);
        foreach (var level in (int[])[1, 2])
        {
            // Hidden at first, to agree with its switch, which starts at false.
            var sheet = panels.AddPlainButton($"In panel {level}", $"In panel {level}", null).Hidden().Owner;
            sheet.Add(new PanelItem { panelLevel = level });
            panel.AddSwitch($"Panel {level}", false, on => sheet.Active = on);
        }

        SceneObject Add(string name) => row.AddPlainButton(name, name, null).Sized(200, Theme.ControlHeight).Owner;
    }

    private static void AddMethodButtons(Stack stage)
    {
        var row = stage.AddRow().Sized(0, Theme.ControlHeight);
        foreach (var method in (string[])[ControlConf.VOLANT, ControlConf.LEFT_RIGHT])
        {
            // The row is searched at the click, not now, so the first button also reaches the
            // BoutonConfInfo that the second adds later. All of them receive the clicked button's
            // method and can update together.
            row.AddButton(method, () => row.GetAllInChildren<BoutonConfInfo>().ForEach(info => info.CheckIfSelected(method)))
                .Grown().Owner.Add(new BoutonConfInfo { confName = method });
        }
    }

    private static void AddSettingReadouts(Stack panel, Stack stage)
    {
        var row = stage.AddRow().Sized(0, Theme.ControlHeight);
        var cameras = row.Owner.Add(new CameraParamManager());
        foreach (var view in (string[])["near", "far", "capot", "front"])
        {
            var button = row.AddPlainButton(view, view, null).Grown();
            cameras.buttonCamInfos.Add(button.Owner.Add(new ButtonCamInfo { camName = view, cameraParamManager = cameras }));
            // The index is evaluated here, while the last entry is the one just added, so each
            // button keeps its own view. Inside a lambda it would be read at the click, and all
            // four would select "front".
            button.Clicked += cameras.buttonCamInfos[^1].SelectMe;
        }

        stage.Owner.Add(new ShowSensitivity { text = stage.AddLabel() });
        // The paramType has to suit the control it sits on: BOOL for the toggle, FLOAT for the
        // slider.
        ParamChangerInfo[] readouts =
        [
            stage.AddToggle("autoAccelerate").Owner.Add(new ParamChangerInfo { paramType = ParamChangerInfo.ParamType.BOOL }),
            stage.AddSlider("sensibiliteBoutons", 0, 6).Owner
                .Add(new ParamChangerInfo { paramType = ParamChangerInfo.ParamType.FLOAT }),
        ];
        panel.AddAction("Read the options", () => Array.ForEach(readouts, readout => readout.SetValue()));
    }
}
