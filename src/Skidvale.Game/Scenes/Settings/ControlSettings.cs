/*
 * Fills three pages of the settings screen, each a Stack that SettingsScreen passes in. A widget
 * gets its behaviour from a component added to its own object, whose method is subscribed to the
 * widget's event. Only AddMethods returns something: the buttons that the caller hands to
 * ParametersManager.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The pages of the settings screen that are about driving.</summary>
public static class ControlSettings
{
    public static ControlsButton[] AddMethods(Stack page)
    {
        var row = page.AddRow(14, stretch: true).Sized(0, 108);
        page.AddBox("gap").Sized(0, 4);
        return
        [
            AddMethod(page, row, ControlConf.NORMAL_BUTTONS, Icon.Buttons),
            AddMethod(page, row, ControlConf.LEFT_RIGHT, Icon.LeftRight),
            AddMethod(page, row, ControlConf.VOLANT, Icon.SteeringWheel),
            AddMethod(page, row, ControlConf.ACCELEROMETRE, Icon.Tilt),
        ];
    }

    public static void AddAids(Stack page)
    {
        // Each name serves as the toggle's key, as handlingName and, with Info added, as the key
        // of the line below it: esp gives espInfo.
        foreach (var aid in (string[])["esp", "abs", "tcs", "steeringHelper", "tractionHelper"])
        {
            var toggle = page.AddToggle(aid).Grown();
            toggle.Changed += toggle.Owner.Add(new HandlingToggle { handlingName = aid }).ToggleMe;
            toggle.Caption().Fill(18, 8, 90, 34).Weight = FontWeight.Bold;
            toggle.AddText($"{aid}Info", 17, Anchor.Left).Tinted(Theme.Muted).Fill(18, 42, 90, 10);
        }
    }

    public static void AddGamepad(Stack page)
    {
        AddOption("autoAccelerate", GamepadToggle.AUTO_ACCELERATE);
        AddOption("autoGear", GamepadToggle.AUTO_GEAR);
        var slider = page.AddSlider("steeringSensitivity", 0.5f, 4);
        slider.Changed += slider.Owner.Add(new GamepadSensitivity()).SetSensitivityValue;
        page.AddSpacer();
        var legend = page.AddGrid(columns: 3, spacing: 14).Sized(0, 190);
        // Nitro and Camera have no pad button and drop out, which leaves seven entries in three
        // rows of the grid.
        foreach (var binding in ControlLegend.All.Where(binding => binding.pad != null))
            legend.AddLegend(binding, showKeys: false, showPad: true);

        void AddOption(string key, string configName)
        {
            var toggle = page.AddToggle(key);
            toggle.Changed += toggle.Owner.Add(new GamepadToggle { gamepadConfigName = configName }).ToggleMe;
        }
    }

    private static ControlsButton AddMethod(Stack page, Stack row, string confName, Icon icon)
    {
        var choice = row.AddChoice(confName, icon);
        var options = page.AddColumn(12).Named($"{confName} options").Grown();
        // The component comes before its toggles and slider because their callbacks are its
        // methods; its fields for them are filled in as each is made.
        var method = choice.Owner.Add(new ControlsButton { confName = confName, controlsParams = options.Owner });
        choice.Clicked += method.SelectMe;
        method.autoaccelerateToggle = options.AddToggle("autoAccelerate", method.SetAutoAccelerateValue);
        method.autoGearToggle = options.AddToggle("autoGear", method.SetAutoGearValue);
        // Just one of the two slider fields is set: tilt gets sensitivitySlider with the bounds
        // 0.5 and 3, the other three methods get sensitivityBoutonsSlider with 1 and 6.
        if (confName == ControlConf.ACCELEROMETRE)
            method.sensitivitySlider = options.AddSlider("tiltSensitivity", 0.5f, 3, method.SetSensitivityValue);
        else
            method.sensitivityBoutonsSlider = options.AddSlider("steeringSensitivity", 1, 6, method.SetSensitivityBoutonsValue);

        options.AddText($"{confName}Info", 19).Tinted(Theme.Muted).Grown();
        return method;
    }
}
