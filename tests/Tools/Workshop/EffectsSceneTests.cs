/*
 * Compares screenshots of the "effects" workshop to show that its switches alter the picture and
 * restore it, and checks two components by their state: a crate hidden close to the lens and a
 * worker thread. The constructor runs ten frames after opening the scene, before any test looks at
 * it.
 */
namespace Skidvale.Tests.Tools.Workshop;

public sealed class EffectsSceneTests : IDisposable
{
    private const float PanelWidth = 0.3f;

    private readonly GameDriver game = new(new GameOptions { Window = (640, 360) });

    public EffectsSceneTests()
    {
        game.OpenWorkshop("effects");
        game.Frames(10);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_switch_changes_the_picture_and_changes_it_back()
    {
        // Time is stopped so that nothing but the switches alters the picture; the exact zero
        // demanded below depends on it.
        Time.Scale = 0;
        game.Frames(2);
        var plain = game.Screenshot();
        string[] switches =
        [
            "Effect chain", "Cheap chain", "Sun rays", "Turn the hue", "Blur", "Sharpen", "Negative", "Silhouettes", "Shadows",
            "Side camera on monitor",
        ];
        foreach (var name in switches)
        {
            // ChangeAfterClicking clicks each time it is called, so this line switches the effect
            // on and the next switches it off.
            Assert.True(ChangeAfterClicking(name, plain) > 0.002f, $"{name} changed nothing.");
            Assert.True(ChangeAfterClicking(name, plain) == 0, $"{name} did not change back.");
        }
        // Stands last and outside the list because the lamp is not turned back, and later
        // comparisons with the plain picture would no longer hold.
        Assert.True(ChangeAfterClicking("Turn the lamp", plain) > 0.002f);
    }

    [Fact]
    public void A_crate_at_the_lens_is_hidden_until_it_leaves()
    {
        var crate = Scene.FindObject("Crate")?.Get<MeshRenderer>();
        // The first click brings the crate to the lens and must hide it; the second takes it away
        // and must show it.
        foreach (var shown in new[] { false, true })
        {
            game.Click("Crate at the lens");
            game.Wait(0.1f);
            Assert.Equal(shown, crate?.Enabled);
        }
    }

    [Fact]
    public void The_worker_thread_ends_with_its_component()
    {
        game.Click("Worker thread");
        game.Frames(2);
        var worker = Scene.Require<MyThreadedBehaviour>();
        Assert.True(worker.isWorking);

        game.Click("Worker thread");
        // No frames are run after the click, so the thread must have ended by the time the click
        // returns. The reference was fetched while the component was still in the scene.
        Assert.False(worker.isWorking);
    }

    private float ChangeAfterClicking(string name, Texture plain)
    {
        game.Click(name);
        game.Frames(3);
        return Pictures.ShareChanged(plain, game.Screenshot(), PanelWidth);
    }
}
