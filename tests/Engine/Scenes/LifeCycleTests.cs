/*
 * Pins down when components, scenes and routines run, by having them write to one shared list and
 * comparing it with the expected order. Probe logs its callbacks there under a prefix, and routine
 * tests add their own entries. Nothing happens between the calls that advance time, Frames and
 * Seconds, so where these stand in a test decides what the list holds at each check. The test
 * framework builds a new instance per test, which gives every test an empty list.
 */
namespace Skidvale.Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// At 50 frames per second a frame lasts 0.02 seconds and holds one physics step, which the
    /// exact call lists and "step at 0.02" rely on.
    /// </summary>
    public LifeCycleTests() => Clock.FramesPerSecond = 50;

    [Fact]
    public void A_component_lives_in_a_fixed_order()
    {
        var thing = new SceneObject("thing");
        var probe = thing.Add(new Probe("", calls));
        Frames(1);
        // Destroy leaves the object running through the next frame: step, frame and late are
        // logged once more before disable and destroy. The second of the two frames adds nothing.
        thing.Destroy();
        // Live gives the component itself while destruction is pending and null once it has been
        // carried out.
        Assert.Same(probe, probe.Live);
        Frames(2);

        Assert.Equal(
            ["create", "enable", "first", "step", "frame", "late", "step", "frame", "late", "disable", "destroy"], calls);
        Assert.Null(probe.Live);
        Assert.Null(thing.Transform.Live);
    }

    [Fact]
    public void A_scene_creates_nothing_until_it_is_built_and_then_follows_the_stated_order()
    {
        var template = new Template("made", made => made.Add(new Probe("c ", calls)));
        Scene.Build(() =>
        {
            // Order = 1 puts this probe behind b and c, although it is added first.
            new SceneObject("a").Add(new Probe("a ", calls) { Order = 1 });
            new SceneObject("b").AddChild("child").Add(new Probe("b ", calls));
            template.Instantiate();
            new SceneObject("asleep") { Active = false }.Add(new Probe("d ", calls));
            // The prototype already has its probe here, yet it logs nothing and is not counted by
            // FindAll below, where c stands for the instance alone.
            Assert.NotNull(template.Prototype.Get<Probe>());
            calls.Add("built");
        });
        Frames(1);

        Assert.Equal(["built", "b create", "c create", "a create", "b frame", "c frame", "a frame"],
            calls.Where(call => call == "built" || call.EndsWith("create") || call.EndsWith("frame")));
        // Active are a, b and c; includeInactive adds d, which was never created because its
        // object sleeps.
        Assert.Equal(3, Scene.FindAll<Probe>().Count);
        Assert.Equal(4, Scene.FindAll<Probe>(includeInactive: true).Count);
    }

    [Fact]
    public void A_component_removed_before_its_first_frame_never_gets_one()
    {
        // Add returns the probe, so this destroys the component and not the object holding it.
        new SceneObject("thing").Add(new Probe("", calls)).Destroy();
        Frames(1);
        Assert.Equal(["create", "enable", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_go_on()
    {
        new SceneObject("broken").Add(new Failing());
        new SceneObject("sound").Add(new Probe("", calls));
        Frames(1);

        // "late" is the last callback of a frame, so finding it shows that the sound probe got
        // through the whole frame despite the exception.
        Assert.Contains("late", calls);
        Assert.Contains("Failing on \"broken\" failed in OnFrame", LoggedErrorsFail.Take());
    }

    [Fact]
    public void A_scene_change_waits_for_its_release_and_spares_kept_objects()
    {
        Scene.Register("next", () => _ = new SceneObject("new"));
        var old = new SceneObject("old");
        var kept = old.AddChild("kept");
        kept.AddChild("child");
        // The kept object hangs below one that the scene change destroys. It outlives that parent
        // and takes its own child along.
        kept.KeepAcrossScenes();

        var load = Scene.LoadInBackground("next");
        load.MayActivate = false;
        Frames(5);
        // Five frames are enough to finish loading, but progress stops at Ready and the old scene
        // stays whole while MayActivate is false.
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, old.IsDestroyed));

        load.MayActivate = true;
        Frames(1);
        Assert.True(load.IsDone && old.IsDestroyed);
        Assert.Equal(["kept", "child", "new"], Scene.Objects().Select(found => found.Name));
    }

    [Fact]
    public void Routines_run_at_once_and_only_game_time_waits_stand_still_in_a_pause()
    {
        var probe = new SceneObject("thing").Add(new Probe("", []));
        probe.Run(Steps());
        probe.After(Wait.RealSeconds(0.5f), () => calls.Add("real"));
        // Run has carried the routine to its first yield without a frame passing.
        Assert.Equal(["start"], calls);

        // With a scale of 0 the frame waits and the real-time wait still end, while the routine
        // halts at PhysicsStep.
        Time.Scale = 0f;
        Seconds(2f);
        Assert.Equal(["start", "end of frame", "frame", "real"], calls);

        Time.Scale = 1f;
        Seconds(2f);
        // Skips the four entries checked above. Game time stood at 0 during the pause, so the
        // first step comes at 1 / 50 = 0.02 and the one-second wait ends at 1.02.
        Assert.Equal(["step at 0.02", "second at 1.02"], calls.Skip(4));

        IEnumerator<Wait> Steps()
        {
            calls.Add("start");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
            yield return Wait.Frame;
            calls.Add("frame");
            yield return Wait.PhysicsStep;
            calls.Add($"step at {Time.Now}");
            yield return Wait.Seconds(1f);
            calls.Add($"second at {Time.Now}");
        }
    }

    [Fact]
    public void Routines_survive_disabling_but_not_deactivation()
    {
        // These probes log to throwaway lists, which leaves the shared one to the two delayed
        // actions.
        var disabled = new SceneObject("a").Add(new Probe("", []));
        var deactivated = new SceneObject("b").AddChild("child").Add(new Probe("", []));
        disabled.After(0.1f, () => calls.Add("disabled"));
        deactivated.After(0.1f, () => calls.Add("deactivated"));

        disabled.Enabled = false;
        // Switching the root off and on again within one frame is enough to drop the child's
        // routine; reactivation does not bring it back.
        deactivated.Transform.Root.Owner.Active = false;
        deactivated.Transform.Root.Owner.Active = true;
        Seconds(1f);

        Assert.Equal(["disabled"], calls);
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Logs a callback as prefix plus name. The prefix carries its own trailing space, and an empty
    /// one gives the bare name.
    /// </summary>
    private sealed class Probe(string prefix, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add(prefix + "create");
        protected override void OnEnable() => calls.Add(prefix + "enable");
        protected override void OnFirstFrame() => calls.Add(prefix + "first");
        protected override void OnPhysicsStep() => calls.Add(prefix + "step");
        protected override void OnFrame() => calls.Add(prefix + "frame");
        protected override void OnLateFrame() => calls.Add(prefix + "late");
        protected override void OnDisable() => calls.Add(prefix + "disable");
        protected override void OnDestroy() => calls.Add(prefix + "destroy");
    }
}
