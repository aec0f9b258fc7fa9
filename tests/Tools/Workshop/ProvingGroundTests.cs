/*
 * Tests the proving ground in a real window of 640 by 360, which the constructor opens on that
 * page for every case. One test drives the buggy by held keys and measures allocations, another
 * works the panel's widgets, and the last reads colours from screenshots after a resize.
 */
using Skidvale.Tests.Game.Menus;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class ProvingGroundTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { Window = (640, 360) });

    public ProvingGroundTests() => game.OpenWorkshop("proving-ground");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_arrow_keys_drive_the_buggy_and_a_steady_frame_allocates_nothing()
    {
        var buggy = Scene.Require<Buggy>();
        Keyboard.Report(Key.Up, down: true);
        Keyboard.Report(Key.Right, down: true);
        // Removes the other bodies so that the buggy can't run into them. ToList completes the
        // search before the first one is destroyed.
        Scene.FindAll<Body>().Where(body => body.Owner != buggy.Owner).ToList().ForEach(crate => crate.Owner.Destroy());
        game.Wait(1.5f);
        Assert.True(buggy.Transform.Position is { X: > 0.5f, Z: > 2 }, $"It is at {buggy.Transform.Position}.");
        game.Wait(1.5f);
        // Dust must already be flying when the allocations are counted, so that the steady frames
        // include its work.
        Assert.True(buggy.Dust.Count > 10);

        Assert.Equal(0, Allocations.Steady(() => game.Frames(30)));
    }

    [Fact]
    public void The_panel_s_widgets_act_on_the_buggy()
    {
        var buggy = Scene.Require<Buggy>();
        // "Name" is clicked last so that the field has the focus when the typing starts.
        game.ClickThrough("Repaint", "Power", "Name");
        game.Type("Багги");
        Assert.Equal(Color.Hex("ffc81e"), buggy.Require<MeshRenderer>().OwnMaterial.Color);
        Assert.InRange(buggy.Torque, 1, Buggy.MostTorque / 3);
        Assert.Equal(2, UiQuery.Texts().Count(text => text.StartsWith("Багги")));
    }

    [Theory]
    [InlineData(960, 400)]
    [InlineData(640, 480)]
    public void After_resizing_the_picture_fills_the_window_and_the_panel_still_works(int width, int height)
    {
        game.Window?.Resize(width, height);
        game.Frames(3);

        var picture = game.Screenshot();
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Positions are fractions of the picture with the height counted upwards: 0.01 is near the
        // bottom, where the ground lies, and 0.995 near the top, in the sky. Fractions let the
        // same points serve both window shapes.
        Assert.True(picture.At(0.99f, 0.01f) is { G: > 0.45f, B: < 0.4f }, "The ground is green.");
        Assert.True(picture.At(0.995f, 0.995f).B > 0.7f, "The sky is bright.");
        Assert.True(picture.At(0.5f, 0.45f) is var paint && paint.R > paint.G * 1.5f, "The buggy is red.");

        game.Click("Inset camera");
        // Uses the same limit of 0.4 for blue that marks the ground above, at a point inside the
        // inset; a second screenshot is needed because the click changes the picture.
        Assert.False(game.Screenshot().At(0.75f, 0.72f).B < 0.4f, "The inset's ground has given way to the sky.");
    }
}
