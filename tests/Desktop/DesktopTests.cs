/*
 * Runs the built program in its own process and judges it by its exit code, its printed text and
 * the pixels on a virtual display. Where a picture is needed, one of the two Rehearse methods
 * first makes it in this process, along with the place to click or the keys to send. The rehearsal
 * is over before the real program starts, and the race's rehearsal leaves a matching save in the
 * shared data folder.
 */
using System.Diagnostics;
using Skidvale.Engine.Sdl;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Desktop;

/// <summary>The real program: its options, a start that cannot go on, and a race played with real keys.</summary>
public sealed class DesktopTests : DesktopTest
{
    [Theory]
    [InlineData("DISPLAY=", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(string setting, string sentence)
    {
        // With WAYLAND_DISPLAY unset by DesktopProgram, a Wayland client would still look for a
        // socket in XDG_RUNTIME_DIR, so that points to the scratch folder.
        using var program = new DesktopProgram(Options, "XDG_RUNTIME_DIR=" + data.Path, "LIBGL_ALWAYS_SOFTWARE=1", setting);

        var (code, text) = program.Outcome();

        Assert.Equal(1, code);
        // Outcome trims the text, so a final line break does not count as a second line.
        Assert.Contains(sentence, Assert.Single(text.Split('\n')));
    }

    [Fact]
    public void An_unknown_option_gives_the_usage()
    {
        using var program = new DesktopProgram(["--turbo"]);

        var (code, text) = program.Outcome();

        Assert.Equal(1, code);
        // The s option lets the dots cross line breaks. Outcome puts the error text before the
        // standard output, which this order relies on.
        Assert.Matches("(?s)--turbo.*Usage:.*--data-dir", text);
    }

    [Fact]
    public void A_game_that_cannot_start_names_the_file_in_its_window_until_the_player_quits()
    {
        // Done first, while the content is still whole: the fault is made by hand here and arises
        // by itself in the program.
        var (message, quit) = Rehearse(ContentException.Missing("vehicles/vehicles.json"));
        using var install = new ScratchFolder();
        using var content = new ContentCopy();
        content.Replace("vehicles/vehicles.json", null);
        using var display = new VirtualDisplay();
        // Disposal goes in reverse, so the program is stopped before its display and folders go.
        using var program = new DesktopProgram(
            DesktopProgram.Install(install.Path, Resources.Folder), Options, $"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=dummy");

        AwaitIn(display, program, "the file's name", picture => Pictures.ShareChanged(message, picture) < 0.02f);
        // The interface counts y upwards and xdotool counts it downwards: on a height of 360, 100
        // becomes 260.
        display.Send($"mousemove {quit.X:0} {VirtualDisplay.Height - quit.Y:0} click 1");
        var (code, text) = program.Outcome();
        Assert.Equal(1, code);
        Assert.Contains("\"vehicles/vehicles.json\" is missing", text);
    }

    [Fact]
    public void Real_keys_lead_into_a_race_drive_the_car_and_quit_with_sound_on_the_way()
    {
        var (wayIn, grid, underWay, wayOut) = Rehearse();
        var recording = Path.Join(data.Path, "sound.raw");
        using var display = new VirtualDisplay();
        using var program = new DesktopProgram(
            Options, $"DISPLAY={display.Name}", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        wayIn.ForEach(Follow);
        // Only the gear's digit is compared here, so it can be held to 2%. The whole picture,
        // checked next, may differ by up to 70%.
        Await(grid.Name, picture => grid.ShareChangedIn(picture) < 0.02f);
        Assert.InRange(Pictures.ShareChanged(grid.Picture, display.Look()), 0, 0.7f);
        display.Send(grid.NextMove);
        // Up stays held from the grid's move until the keyup below. Any one of the rehearsed gears
        // will do, as the two runs need not change up at the same moment.
        Await("a higher gear", picture => underWay.Exists(gear => gear.ShareChangedIn(picture) < 0.02f));
        display.Send("keyup Up key Escape");
        wayOut.ForEach(Follow);

        var (code, text) = program.Outcome();
        Assert.True(code == 0 && !text.Contains("Error"), text);
        // The disk driver writes the sound to this file, so a single nonzero byte shows that some
        // was played.
        Assert.Contains(File.ReadAllBytes(recording), sample => sample != 0);

        void Follow(Sight sight) => FollowIn(display, program, sight);

        void Await(string what, Func<Texture, bool> shows) => AwaitIn(display, program, what, shows);
    }

    /// <summary>The window that says why the game could not start, and where its quit button is.</summary>
    private static (Texture Picture, Vector2 Quit) Rehearse(ContentException fault)
    {
        using var data = new ScratchFolder();
        using var window = new SdlWindow(SkidvaleGame.Title, VirtualDisplay.Width, VirtualDisplay.Height, fullscreen: false);
        using var host = new Host(new Device { DataFolder = data.Path }, new SimulatedClock(), window);
        Assert.True(SkidvaleGame.ShowStartFault(fault));
        for (var frame = 0; frame < 30; frame++)
            host.Frame();

        // Both values are worked out before the host and its window are disposed of.
        return (window.Capture(), UiQuery.Controls().Single(control => control.Name == "quit").Position);
    }

    /// <summary>Plays on a save like the one that it leaves in the data folder.</summary>
    private (List<Sight> WayIn, Sight Grid, List<Sight> UnderWay, List<Sight> WayOut) Rehearse()
    {
        using var game = NewRehearsal();
        var wayIn = WayIntoARace(game);

        // Only a car that is driven changes up.
        var gear = Assert.IsType<SceneObject>(Scene.FindObject("gear")).Require<UiRect>().ScreenBounds;
        // The middle 60% each way: a gear display of 100 by 50 gives 60 by 30, without its edges.
        var digit = Rect.Between(gear.Centre - gear.Size * 0.3f, gear.Centre + gear.Size * 0.3f);
        var grid = new Sight("first gear", game.Screenshot(), digit, "keydown Up");
        var underWay = new List<Sight>();
        Keyboard.Report(Key.Up, down: true);
        for (var second = 0; second < 6; second++)
        {
            game.Wait(1);
            // A picture within 10% of first gear is dropped, or the wait for a higher gear could
            // end with the car still in first.
            if (game.Screenshot() is var picture && grid.ShareChangedIn(picture) > 0.1f)
                underWay.Add(grid with { Picture = picture });
        }

        Keyboard.Report(Key.Up, down: false);
        game.Tap(Key.Escape);
        // Left moves the focus from resume to quit, which the second Press waits for.
        List<Sight> wayOut = [Press(game, "resume", Key.Left), Press(game, "quit")];
        game.UntilScene(SceneNames.Home);
        var quit = UiQuery.Controls().Single(control => control.Name == "quit").Position;
        var clickQuit = $"mousemove {quit.X:0} {VirtualDisplay.Height - quit.Y:0} click 1";
        // The rehearsal presses Return here, but the move handed on is the click on quit, which
        // ends the real program.
        wayOut.Add(Press(game, "ContreLaMontre") with { NextMove = clickQuit });
        return (wayIn, grid, underWay, wayOut);
    }
}
