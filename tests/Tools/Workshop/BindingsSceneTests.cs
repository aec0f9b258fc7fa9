/*
 * Drives the "bindings" workshop scene through simulated devices and its buttons. One test reads
 * the monitor's text after each click to see which actions report; the other clicks buttons that
 * put a question to the binding table and looks for the answer on screen. The constructor opens
 * the scene for each test, and Dispose closes the game.
 */
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class BindingsSceneTests : IDisposable
{
    private readonly GameDriver game = new();

    public BindingsSceneTests() => game.OpenWorkshop("bindings");

    /// <summary>
    /// Splitting an empty readout gives one empty string, which is why silence is compared with a
    /// list holding "".
    /// </summary>
    private static string[] Reported => Scene.Require<BindingsMonitor>().readout.Text.Split('\n');

    public void Dispose() => game.Dispose();

    [Fact]
    public void Actions_report_while_their_map_is_enabled_their_binding_passes_the_filters_and_someone_listens()
    {
        // The controls are held down from here on, so later changes in the report come from the
        // buttons alone.
        Gamepad.ReportConnection(true);
        Gamepad.Report(PadControl.West, 1);
        Gamepad.Report(PadControl.Left, 1);
        Keyboard.Report(Key.Backspace, down: true);
        game.Click("Listen");
        Assert.Equal([""], Reported);

        // Each row is a button, then the values expected for the pad and for Back. The state
        // carries over from row to row, so the order matters: the second "Gamepad only" lifts the
        // filter that had silenced Backspace, and the last "Enable" still gives zeros because
        // "Listen" has just been switched off.
        foreach (var (button, pad, back) in new[]
        {
            ("Enable", 1, 1),
            ("Gamepad only", 1, 0), ("Gamepad only", 1, 1),
            ("Keyboard scheme only", 0, 0), ("Keyboard scheme only", 1, 1),
            ("Disable", 0, 0), ("Listen", 0, 0), ("Enable", 0, 0),
        })
        {
            game.Click(button);
            game.Frames(1);
            // Left is held, so Direction is the negative of the pad's value. Lines beginning with
            // M, such as MouseMove, are left out.
            Assert.Equal(
                [$"Back: {back} 0", $"Direction: {-pad} 0", $"X: {pad} 0"], Reported.Where(line => !line.StartsWith('M')));
        }

        game.Click("Listen");
        game.Point(new Vector2(900, 300), down: true, finger: 1);
        game.Point(new Vector2(910, 305), down: true, finger: 1);
        Assert.Contains("MouseMove: 910 305", Reported);
    }

    [Theory]
    [InlineData("Direction, binding 1", "Who has the direction pad?")]
    [InlineData("The spare's", "Whose is Submit?")]
    [InlineData("10 actions, 15 bindings, 2 schemes", "Count")]
    [InlineData("0 actions, 0 bindings, 2 schemes", "Dispose", "Count")]
    public void Table_answers_questions(string answer, params string[] buttons)
    {
        // The buttons are clicked in order and only the final texts are checked: "Dispose" then
        // "Count" shows no actions or bindings, but still 2 schemes.
        Array.ForEach(buttons, game.Click);

        Assert.Contains(answer, UiQuery.Texts());
    }
}
