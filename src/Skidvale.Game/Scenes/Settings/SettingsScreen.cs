/*
 * Builds the settings dialog from a row of tabs and a box of pages, then a ParametersManager that
 * holds references to its controls. AddPage makes each tab together with its page; AddGeneral,
 * ControlSettings and AddVolume fill pages, and the controls they return go into the manager. Tabs
 * and the close button act through ParametersShower, so they can be wired before the manager
 * exists. AddChoice also serves the control methods and the first-race questions.
 */
using Kind = Skidvale.Game.Menus.ParameterItem.ParameterType;

namespace Skidvale.Game.Scenes;

/// <summary>The settings screen and its manager, which every scene shares: a row of tabs over one page at a time.</summary>
public static class SettingsScreen
{
    private const float TabsHeight = 52;
    private const float ChoiceHeight = 80;

    public static void Build()
    {
        var dialog = new Dialog("settings", null, 1180, 650, SortOrders.Settings);
        var heading = dialog.body.AddRow(Theme.Gap).Along(Anchor.Top, Theme.ControlHeight, -6);
        heading.AddIcon(Icon.Settings, 36, Theme.Accent);
        heading.AddTitle("settings", 38, Anchor.Left).Grown();
        heading.AddIconButton("close", Icon.Close, ParametersShower.Hide);
        dialog.OnBack(ParametersShower.Hide);

        var tabs = dialog.body.AddRow(10, stretch: true).Along(Anchor.Top, TabsHeight, 66);
        // The tabs end at 66 + 52 = 118 and the pages begin at 52 + 92 = 144, which leaves a gap
        // of 26.
        var room = dialog.body.AddBox("pages").Fill(0, TabsHeight + 92, 0, 0);
        // This page must be the first one added, since the manager takes it as homePanel and
        // leaves the first panel found in the room out of panels.
        var general = AddPage("general", Icon.Sliders, ParametersShower.ShowHome);
        var groups = AddGeneral(general);
        var controls = ControlSettings.AddMethods(AddPage("controls", Icon.SteeringWheel));
        ControlSettings.AddAids(AddPage("drivingAids", Icon.Shield));
        ControlSettings.AddGamepad(AddPage("gamepad", Icon.Gamepad));
        var sound = AddPage("sound", Icon.Sound);
        var effects = AddVolume(sound, "soundEffects", "effectsVolume");
        var music = AddVolume(sound, "music", "musicVolume");
        AddPage("language", Icon.Globe).AddLanguageList().Grown().RowHeight = 0;

        var holder = Boxes.NewHolder(nameof(ParametersManager), dialog.canvas);
        // Pages start hidden, so the search for panels needs includeInactive, and it must run
        // after the last AddPage or later pages would be left out.
        var manager = holder.Add(new ParametersManager
        {
            parametersCanvas = dialog.window,
            homePanel = general.Owner,
            panels = [.. room.GetAllInChildren<ParameterPanel>(includeInactive: true).Skip(1)],
            parametersGroups = groups,
            controlsButton = controls,
            musiqueToggle = music.toggle,
            musiqueSlider = music.slider,
            soundEffectsToggle = effects.toggle,
            soundEffectsSlider = effects.slider,
        });
        // These handlers ignore the new value and capture manager, so they are attached once it
        // exists and has its toggles and sliders.
        music.toggle.Changed += _ => manager.MusicOnOff();
        music.slider.Changed += _ => manager.UpdateMusicVolume();
        effects.toggle.Changed += _ => manager.SoundEffectsOnOff();
        effects.slider.Changed += _ => manager.UpdateSoundEffectVolume();

        // The focus stays on the tab, so that left and right go on along the row.
        Stack AddPage(string key, Icon icon, Action? show = null)
        {
            // Without a show action of its own, a tab opens its panel by key, the same string that
            // is stored in parameterName below.
            var tab = tabs.AddButton(key, show ?? (() => ParametersShower.ShowPanel(key)), icon).Grown();
            var page = room.AddColumn(12).Named(key).Hidden();
            tab.Caption().Size = 17;
            tab.Caption().Fill(48, 4, 10, 4);
            // The tab asks the page whether it is active, so the highlight follows the page
            // however it was opened.
            tab.Owner.Add(new SelectedWhile { holds = () => page.Owner.Active });
            page.Owner.Add(new ParameterPanel { parameterName = key, firstFocusGo = tab.Owner });
            return page;
        }
    }

    /// <summary>One of a row of exclusive choices.</summary>
    public static Button AddChoice(this Stack row, string key, Icon? icon = null)
    {
        var choice = row.AddShape(key, Theme.Raised, 10).Grown().AsButton(null);
        var words = choice.AddTitle(key, 21).Fill(12, 4, 12, 4);
        // With an icon, the words move from filling the whole button to a strip along its bottom.
        if (icon is { } shown)
        {
            choice.AddIcon(shown, 44).At(Anchor.Top, 0, -14);
            words.Along(Anchor.Bottom, 30, 10, 12);
        }

        return choice;
    }

    private static ParametersGroup[] AddGeneral(Stack page) =>
    [
        AddGroup(page, "cameraView", Kind.CAMERA_VIEW, "view",
            CameraViews.Near, CameraViews.Far, CameraViews.Hood, CameraViews.Front),
        AddGroup(page, "visualQuality", Kind.VISUAL_QUALITY, "quality", "low", "medium", "high", "veryhigh"),
        AddGroup(page, "speedUnit", Kind.SPEED_UNIT, "unit", ParameterItem.KMH, ParameterItem.MPH),
    ];

    /// <summary>A choice's key is the prefix, a hyphen and its code.</summary>
    private static ParametersGroup AddGroup(Stack page, string key, Kind kind, string prefix, params string[] codes)
    {
        page.AddCaption(key, 18).Sized(0, 34).Align = Anchor.BottomLeft;
        var row = page.AddRow(14, stretch: true).Sized(0, ChoiceHeight);
        foreach (var code in codes)
        {
            // The prefix goes into the choice's key alone: quality-low names the widget and its
            // words, while ParameterItem gets the bare code low.
            var choice = row.AddChoice($"{prefix}-{code}");
            choice.Clicked += choice.Owner.Add(new ParameterItem { parameterType = kind, parameterCode = code }).SelectMe;
        }

        return row.Owner.Add(new ParametersGroup());
    }

    private static (Toggle toggle, Slider slider) AddVolume(Stack page, string switchKey, string volumeKey)
    {
        page.AddBox("gap").Sized(0, 12);
        return (page.AddToggle(switchKey).Sized(0, ChoiceHeight), page.AddSlider(volumeKey).Sized(0, ChoiceHeight));
    }
}
