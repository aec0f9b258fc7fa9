/*
 * Checks that the picture comparison of the launch benchmark accepts the menu's first frame and
 * rejects both the same screen without the menu and an all-zero picture. The reference is taken a
 * second into the home scene; the menu is then hidden and shown again, with one frame run before
 * each picture so that it shows the change.
 */
using System.Runtime.InteropServices;
using Skidvale.Tools.Bench;

namespace Skidvale.Tests.Tools;

public sealed class BenchLaunchTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { Window = (Screen.DefaultWidth, Screen.DefaultHeight) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_launch_ends_at_the_first_frame_of_the_menu_and_not_before()
    {
        game.UntilScene(SceneNames.Home);
        game.Wait(1);
        var home = Shot();
        var menu = Scene.FindObject("home") ?? throw new InvalidOperationException("The home screen has no menu.");

        // Shown again, the menu comes in as it does at the start.
        menu.Active = false;
        game.Frames(1);
        var withoutMenu = Shot();
        menu.Active = true;
        game.Frames(1);
        var firstOfMenu = Shot();

        Assert.True(BenchLaunch.Matches(firstOfMenu, home));
        Assert.False(BenchLaunch.Matches(withoutMenu, home));
        Assert.False(BenchLaunch.Matches(new byte[home.Length], home));
    }

    private byte[] Shot() => MemoryMarshal.AsBytes(game.Screenshot().Pixels).ToArray();
}
