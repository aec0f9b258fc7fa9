/*
 * Gathers the reports of two separate sets of actions in one table and prints that table on a
 * label. Listen connects this component to three action maps or disconnects it, OnFrame polls both
 * sets, and the handlers all pass their action to Show.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Polls both tables of bindings, and lists the value that each action last reported.</summary>
public sealed class BindingsMonitor
    : Component, GamepadActionMapActions.IReceiver, KeyAndMouseActionMapActions.IReceiver, PlayerControlsActions.IReceiver
{
    public required Label readout;

    /// <summary>
    /// Keyed by name, so a new report replaces the old one, and actions of the same name in both
    /// sets share a row. Rows are not removed, so the last values stay when listening stops.
    /// </summary>
    private readonly SortedDictionary<string, Vector2> reported = new(StringComparer.Ordinal);

    public GamepadActions actions { get; } = new();

    public PlayerInputActions spare { get; } = new();

    public void Listen(bool on)
    {
        // Null detaches the component from all three maps; polling goes on.
        var receiver = on ? this : null;
        actions.GamepadActionMap.SetCallbacks(receiver);
        actions.KeyAndMouseActionMap.SetCallbacks(receiver);
        spare.PlayerControls.SetCallbacks(receiver);
    }

    public void OnDirection(BoundAction action) => Show(action);
    public void OnA(BoundAction action) => Show(action);
    public void OnB(BoundAction action) => Show(action);
    public void OnX(BoundAction action) => Show(action);
    public void OnY(BoundAction action) => Show(action);
    public void OnGearPlus(BoundAction action) => Show(action);
    public void OnGearMinus(BoundAction action) => Show(action);
    public void OnStart(BoundAction action) => Show(action);
    public void OnBack(BoundAction action) => Show(action);
    public void OnMouseMove(BoundAction action) => Show(action);
    public void OnSubmit(BoundAction action) => Show(action);

    /// <summary>
    /// Enables the spare set alone; the scene's panel has the buttons for `actions`.
    /// </summary>
    protected override void OnEnable() => spare.Enable();

    protected override void OnFrame()
    {
        actions.Poll();
        spare.Poll();
    }

    private void Show(BoundAction action)
    {
        reported[action.Name] = action.Value;
        // A value of (0.256, -1) is printed as "0.26 -1", with a point in any language.
        readout.Text = string.Join('\n', reported.Select(entry =>
            FormattableString.Invariant($"{entry.Key}: {entry.Value.X:0.##} {entry.Value.Y:0.##}")));
    }
}
