/*
 * Checks how the graphics quality shapes a race: which features each setting keeps, how a slow
 * frame rate lowers the tier, and how the settings menu and the performance panel switch things
 * during play. Each test starts a real race through GameDriver with StartRace, then acts by
 * clicks, waiting or direct calls. FeaturesOn boils the state of the scene down to one string for
 * comparison. The driver and the tests share one simulated clock, so changing its frame rate
 * changes what the game measures.
 */
using Skidvale.Tests.Game.Menus;
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Scenery;

public sealed class QualityTests : IDisposable
{
    /// <summary>
    /// Passed to the driver and kept here, so that a test can slow the frames in mid-race.
    /// </summary>
    private readonly SimulatedClock clock = new();
    private readonly GameDriver game;

    public QualityTests() => game = new GameDriver(new GameOptions { AppVersion = "1.0 alpha" }, clock);

    private static AutoPerfAdaptation Tiers => AutoPerfAdaptation.instance;

    private static bool GrassIsOn => Scene.Find<GrassManager>() is not null;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("low", 1, 0.85f, 1, "")]
    [InlineData("medium", 2, 0.92f, 1, "grass marks")]
    [InlineData("high", 3, 1f, 0, "grass marks rays player")]
    [InlineData("veryhigh", 4, 1f, 0, "grass marks rays player opponents objects")]
    public void Each_quality_keeps_its_own_features_once_the_cars_exist(
        string quality, int tier, float scale, int mipLimit, string kept)
    {
        StartRace(quality);

        Assert.Equal((tier, scale, mipLimit), (Tiers.currentLevel, Graphics.ResolutionScale, Graphics.TextureMipLimit));
        Assert.Equal(kept, FeaturesOn());
    }

    [Fact]
    public void A_lowered_quality_shows_at_once_and_a_raised_one_in_full_after_the_offered_restart()
    {
        StartRace("veryhigh");
        var everything = FeaturesOn();
        // The "no" turns down the restart, so the next line sees what lowering does to the race
        // already running.
        game.ClickThrough("pause", "settings", "quality-low", "close", "no");
        Assert.Equal(("", 0.85f, 1), (FeaturesOn(), Graphics.ResolutionScale, Graphics.TextureMipLimit));

        game.ClickThrough("settings", "quality-veryhigh", "close");
        // Raising the quality cannot bring everything back in the running race. Only the restart
        // accepted with "yes" does, so the full comparison waits until the new race has started.
        Assert.NotEqual(everything, FeaturesOn());
        game.ClickThrough("yes", "play");
        game.Until(() => GlobalTimeManager.instance.started, "the second start");
        Assert.Equal((everything, 1f, 0), (FeaturesOn(), Graphics.ResolutionScale, Graphics.TextureMipLimit));
    }

    [Fact]
    public void A_slow_race_steps_down_tier_by_tier_and_a_pause_holds_it()
    {
        StartRace("veryhigh");
        // Five seconds at the normal rate must leave tier 4 alone, which shows that the later step
        // comes from the 16 frames a second. StartRace sets performanceForced, and the steps down
        // still happen.
        game.Wait(5);
        Assert.Equal(4, Tiers.currentLevel);

        clock.FramesPerSecond = 16;
        game.Until(() => Tiers.currentLevel == 3, "the first step", seconds: 15);
        Assert.Contains("Graphics have been optimized", UiQuery.Texts());

        PauseManager.instance.ForcePause();
        // The clock is still slow here, so only the pause can be what keeps tier 3.
        game.Wait(10);
        Assert.Equal(3, Tiers.currentLevel);

        PauseManager.instance.Resume();
        game.Until(() => Tiers.currentLevel == 0, "the last step", seconds: 20);
        Assert.Equal("", FeaturesOn());
        Assert.Equal(0.656f, Graphics.ResolutionScale, 0.001f);
    }

    [Fact]
    public void The_last_tier_never_raises_the_resolution()
    {
        StartRace("low");
        game.Wait(2);

        Tiers.currentLevel = 0;
        Tiers.SetPerfToLevel();

        // 0.85 is the scale that "low" already had. Applying tier 0 must leave it there.
        Assert.Equal(0.85f, Graphics.ResolutionScale);
    }

    [Fact]
    public void The_performance_panel_hides_parts_of_the_race_and_finds_them_again()
    {
        StartRace("veryhigh");
        game.Click("perf");
        // Counts enabled renderers and projectors, so one number covers meshes and shadows alike.
        static int Drawn() => Scene.FindAll<Component>().Count(part => part is Renderer or Projector && part.Enabled);

        string[] switches =
        [
            "aiMesh", "itemActivatorAndObjects", "carShadow", "objectsShadow", "grass", "farTree", "roadBorderObjects", "chunks",
            "terrain", "carMeshes", "torqVehicle",
        ];
        foreach (var name in switches)
        {
            // Counted anew for each switch, because the race goes on and the number drifts. For
            // the same reason the second click only has to raise the count, not restore it
            // exactly.
            var before = Drawn();
            game.Click(name);
            var hidden = Drawn();
            game.Click(name);
            Assert.True(hidden < before && Drawn() > hidden, $"{name}: {before}, then {hidden}, then {Drawn()}");
        }

        game.Click("canvas");
        game.Click("canvas");
        Assert.True(PauseManager.instance.uiDisabled);
    }

    [Fact]
    public void The_shadow_strip_and_the_projector_follow_the_player_even_after_being_switched_off()
    {
        StartRace("veryhigh");
        // Two frames with the shadows off give the strip and the projector time to stop, so the
        // drive tests that they pick up the player again.
        Tiers.SwitchObjectsShadow(false);
        game.Frames(2);
        Tiers.SwitchObjectsShadow(true);

        ReferenceDriver.Drive(game, 15);

        var player = VehicleDataKeeper.selectedVehicle?.Transform.Position ?? default;
        Assert.True(ShadowSurface.instance.Require<MeshRenderer>().Bounds.Grown(1).Contains(player));
        Assert.InRange(Vector3.Distance(Scene.Require<Penumbrix>().Transform.Position, player), 0, 70);
    }

    private static string FeaturesOn()
    {
        // A shadow without a TimeRecorder above it yields null, which counts neither as the
        // player's nor as an opponent's.
        var shadows = Scene.FindAll<SoftShadow>().Select(shadow => shadow.GetInParents<TimeRecorder>()?.isPlayer).ToList();
        (string Name, bool On)[] features =
        [
            ("grass", GrassIsOn),
            ("marks", !Torq_Settings.Instance.dontUseSkidmarks || !Torq_Settings.Instance.dontUseAnyParticleEffects),
            ("rays", Tiers.sunRays.Enabled),
            ("player", shadows.Contains(true)),
            ("opponents", shadows.Contains(false)),
            ("objects", Scene.Find<Penumbrix>() is not null),
        ];
        // The names keep the order of the array, which the strings expected by the tests must
        // follow.
        return string.Join(' ', features.Where(feature => feature.On).Select(feature => feature.Name));
    }

    private void StartRace(string quality)
    {
        var player = DataManager.instance.playerData;
        (player.performanceForced, player.graphicData.resolution) = (true, quality);
        // The quality is written to the player data first, so that the race opens with it.
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        game.PlayUntilStart();
    }
}
