/*
 * Places a monitor with its readout, then a panel of buttons that work mostly on the monitor's
 * main set of actions. Enabling that set and listening to it are separate steps, so the effect of
 * one can be watched without the other. The two filter switches set a property of the set and put
 * null back when turned off. The questions at the end write to one shared answer label.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The tables of bindings, with what each of their actions reports as the devices are worked.</summary>
public sealed class BindingsScene : IWorkshopScene
{
    public string Name => "bindings";
    public string Description => "Watch the gamepad's, the back key's and the pointer's actions, and filter their bindings";

    public void Build()
    {
        var monitor = new SceneObject("monitor").Add(new BindingsMonitor
        {
            readout = Boxes.NewCanvas("readout").AddLabel(size: 20, align: Anchor.TopLeft).Fill(372, Theme.Gap, 0, 0),
        });
        var actions = monitor.actions;
        var panel = WorkshopPanel.Add("Bindings");
        var answer = panel.AddLabel(size: 16).Sized(0, 26);
        panel.AddAction("Enable", actions.Enable);
        panel.AddAction("Disable", actions.Disable);
        panel.AddSwitch("Listen", on: false, monitor.Listen);
        panel.AddSwitch("Keyboard scheme only", on: false,
            on => actions.BindingMask = on ? new Binding("", GamepadActions.KeyboardControlSchemeScheme.Name) : null);
        panel.AddSwitch("Gamepad only", on: false,
            on => actions.Devices = on ? [GamepadActions.GamepadControlSchemeScheme.Device] : null);
        panel.AddAction("Who has the direction pad?", () =>
        {
            // `action` may come back null; the name is then left blank and the index is still
            // shown.
            var index = actions.FindBinding(new Binding("<Gamepad>/dpad"), out var action);
            answer.Text = FormattableString.Invariant($"{action?.Name}, binding {index}");
        });
        // Two tests must pass for the first answer: the spare set knows the path, and the main set
        // does not contain the action found there.
        panel.AddAction("Whose is Submit?", () => answer.Text =
            monitor.spare.FindAction("PlayerControls/Submit") is { } submit && !actions.Contains(submit)
                ? "The spare's"
                : "Ours");
        panel.AddAction("Count", () => answer.Text = FormattableString.Invariant(
            $"{actions.Count()} actions, {actions.Bindings.Count()} bindings, {actions.ControlSchemes.Count} schemes"));
        panel.AddAction("Dispose", actions.Dispose);
    }
}
