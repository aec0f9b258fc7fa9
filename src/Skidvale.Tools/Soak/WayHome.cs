namespace Skidvale.Tools.Soak;

/// <summary>Looks for the way back to the home screen as a lost player would, by the buttons on show and the back key.</summary>
public static class WayHome
{
    private const int MostTries = 240;
    private const float SecondsPerTry = 0.5f;

    private static readonly string[] Promising =
        ["yes", "ok", "skip", "back", "close", "done", "quit", "leave", "continue", "pause"];

    /// <summary>Whether the home screen was reached, with nothing lying over it.</summary>
    public static bool Find(GameDriver game, Dice dice)
    {
        for (var tries = 0; tries < MostTries && Log.ErrorCount == 0; tries++)
        {
            if (Host.QuitRequested || Scene.ActiveName == SceneNames.Home && game.CanClick("garage"))
                return true;

            var controls = UiQuery.Controls();
            var exits = controls.FindAll(control => Promising.Contains(control.Name));
            if (exits.Count == 0 && dice.Value < 0.2f)
                game.Tap(Key.Escape);
            else if (controls.Count > 0)
                game.ClickAt(dice.Pick(exits.Count > 0 && dice.Value < 0.8f ? exits : controls).Position);
            game.Wait(SecondsPerTry);
        }
        return false;
    }
}
