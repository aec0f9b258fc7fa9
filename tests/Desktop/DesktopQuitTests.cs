/*
 * Rehearses a change of camera in this process, then repeats it in the real program and compares
 * the saved choice. The pictures from the rehearsal tell the test when to send each key.
 */
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Desktop;

/// <summary>The real program's window closed as a window manager closes it: what the player chose is kept.</summary>
public sealed class DesktopQuitTests : DesktopTest
{
    [Fact]
    public void Closing_the_window_in_a_race_keeps_the_view_chosen_with_the_camera_key()
    {
        List<Sight> wayIn;
        Sight chase, nextView;
        string view;
        using (var game = NewRehearsal())
        {
            wayIn = WayIntoARace(game);
            // On a 640 by 360 window this is 256 to 384 across and 54 to 162 up from the bottom.
            var car = Rect.Between(new Vector2(0.4f, 0.15f) * Screen.Size, new Vector2(0.6f, 0.45f) * Screen.Size);
            game.Wait(1);
            chase = new Sight("the chase view", game.Screenshot(), car, "key c");
            game.Tap(Key.C);
            game.Wait(1);
            nextView = chase with { Name = "the next view", Picture = game.Screenshot() };
            view = Progress.parametresData.cameraData.selectedCamName;
            // The views must differ by at least 30%, or the 5% match awaited below could accept
            // the old view.
            Assert.InRange(chase.ShareChangedIn(nextView.Picture), 0.3f, 1);
        }

        using var display = new VirtualDisplay();
        using var program = new DesktopProgram(Options, $"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=dummy");
        wayIn.ForEach(sight => FollowIn(display, program, sight));
        FollowIn(display, program, chase, 0.05f);
        AwaitIn(display, program, nextView.Name, picture => nextView.ShareChangedIn(picture) < 0.05f);
        display.Close(SkidvaleGame.Title);

        var (code, text) = program.Outcome();
        Assert.True(code == 0 && !text.Contains("Error"), text);
        // Read after the exit, so the choice must have reached the disk.
        Assert.Equal(view, new SaveFile(data.Path).Read()?.parametresData.cameraData.selectedCamName);
    }
}
