using System.Diagnostics;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Desktop;

/// <summary>
/// The real program, seen from outside. To know what its window should show, a test first rehearses the same keys in this
/// process. It then waits for each picture, and never for a length of time, so a slow machine only takes longer.
/// </summary>
public abstract class DesktopTest : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    protected readonly ScratchFolder data = new();

    protected string[] Options => ["--data-dir", data.Path, "--window", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];

    public void Dispose() => data.Dispose();

    protected static void FollowIn(VirtualDisplay display, DesktopProgram program, Sight sight, float likeness = 0.15f)
    {
        AwaitIn(display, program, sight.Name, picture => sight.ShareChangedIn(picture) < likeness);
        display.Send($"search --name {SkidvaleGame.Title} windowfocus --sync");
        display.Send(sight.NextMove);
    }

    protected static void AwaitIn(VirtualDisplay display, DesktopProgram program, string what, Func<Texture, bool> shows)
    {
        for (var waited = Stopwatch.StartNew(); !shows(display.Look()); Thread.Sleep(100))
        {
            if (program.HasExited)
                Assert.Fail($"The game ended before showing {what}: {program.Outcome()}");
            Assert.True(waited.Elapsed < Patience, $"The window never showed {what}.");
        }
    }

    protected static GameDriver NewRehearsal()
    {
        var game = new GameDriver(new GameOptions { Window = (VirtualDisplay.Width, VirtualDisplay.Height) });
        game.Window?.DrawEvery = 100;
        return game;
    }

    /// <summary>Leaves a save like the rehearsal's in the data folder, and goes from the home screen to a race's start.</summary>
    protected List<Sight> WayIntoARace(GameDriver game)
    {
        RaceShortCut.SkipFirstLaunch();
        (Progress.playerAge, Progress.adConsentSet, Progress.performanceForced) = (30, true, true);
        new SaveFile(data.Path).Write(SaveFile.Serialise(Progress));

        List<Sight> wayIn = [Press(game, "ContreLaMontre"), Press(game, "Region1"), Press(game, "level1")];
        wayIn.AddRange([Press(game, "play"), Press(game, "play")]);
        game.Until(() => GlobalTimeManager.instance.started, "the start");
        return wayIn;
    }

    /// <summary>Waits for the focus on the button, sees it, and presses the key.</summary>
    protected static Sight Press(GameDriver game, string button, Key key = Key.Return)
    {
        game.Until(() => UiFocus.Current?.Name == button && game.CanClick(button), $"the focus on \"{button}\"");
        game.Wait(1);
        var place = Assert.IsType<SceneObject>(UiFocus.Current).Require<UiRect>().ScreenBounds;
        var sight = new Sight($"\"{button}\" in \"{Scene.ActiveName}\"", game.Screenshot(), place, $"key {key}");
        game.Tap(key);
        return sight;
    }

    /// <summary>A part of the window as it was in the rehearsal, and the xdotool command that leads on from it.</summary>
    protected sealed record Sight(string Name, Texture Picture, Rect Place, string NextMove)
    {
        public float ShareChangedIn(Texture other) => Pictures.ShareChanged(Cut(Picture), Cut(other));

        private Texture Cut(Texture picture)
        {
            var part = new Texture((int)Place.Size.X, (int)Place.Size.Y);
            for (var y = 0; y < part.Height; y++)
            {
                picture.Pixels.Slice(((int)Place.Min.Y + y) * picture.Width + (int)Place.Min.X, part.Width)
                    .CopyTo(part.Pixels[(y * part.Width)..]);
            }
            return part;
        }
    }
}
