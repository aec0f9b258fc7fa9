/*
 * Builds what the race scene needs for replays, in two independent halves. One is a camera rig
 * with fixed spots on both sides of the road and two trigger gates. The other is a hidden panel of
 * buttons with a timeline, run by a ReplayManager on the canvas. The buttons find that manager
 * through its static instance when pressed, so it may be added after them.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The replay's part of the race scene: its controls, the spots of its camera and the gates that move it on.</summary>
public static class ReplaySetup
{
    private const float BarHeight = 76;

    /// <summary>To the right of the road's centre line, in metres: low by the verge, at head height, and from a crane.</summary>
    private static readonly Vector3[] Spots = [new(5.2f, 1.3f, 0), new(6, 2.6f, 0), new(6.5f, 5.5f, 0)];

    public static void Build()
    {
        BuildCamera();
        BuildControls();
    }

    private static void BuildCamera()
    {
        var rig = new SceneObject("replay camera");
        // Left spots are the right ones with X negated, for example -5.2 for 5.2. Both lists keep
        // the order of Spots, so an index means the same height and distance on either side.
        var spots = rig.AddChild("spots");
        rig.Add(new ReplayCamera
        {
            positionsParent = spots.Transform,
            LeftPositions = [.. Spots.Select(spot => spots.AddChild("left", spot with { X = -spot.X }).Transform)],
            rightPositions = [.. Spots.Select(spot => spots.AddChild("right", spot).Transform)],
            replayFrontCollider = Gate("front gate"),
            replayBackCollider = Gate("back gate"),
        });

        // Gates start inactive, so they react to nothing until other code activates them. As
        // triggers they report a passing car without stopping it, and at 50 by 30 metres they are
        // much larger than the car, while only 2 deep.
        ReplayCollider Gate(string name)
        {
            var gate = rig.AddChild(name);
            gate.Active = false;
            gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(50, 30, 2) });
            return gate.Add(new ReplayCollider());
        }
    }

    private static void BuildControls()
    {
        var canvas = Boxes.NewCanvas("replay", SortOrders.Dialog);
        var panel = canvas.AddBox("replay panel").Hidden();
        panel.AddBadge(Icon.Replay, Theme.Accent, out var caption).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        caption.Translated("replay", TypeDeCasse.UpperAll);

        var row = panel.AddPanel().Along(Anchor.Bottom, BarHeight, 24, 160).AddRow(12).Fill(14, 0, 14, 0);
        row.AddIconButton("restart replay", Icon.Restart, () => ReplayManager.instance.RestartReplay());
        row.AddIconButton("rewind", Icon.Rewind, () => ReplayManager.instance.Recule());
        // Pause and resume are separate buttons, both handed to the manager, so that it can show
        // one in place of the other.
        var pause = row.AddIconButton(
            "pause replay", Icon.Pause, () => ReplayManager.instance.PauseReplay(), ButtonStyle.Primary);
        var resume = row.AddIconButton(
            "resume replay", Icon.Play, () => ReplayManager.instance.ResumeReplay(), ButtonStyle.Primary);
        row.AddIconButton("forward", Icon.FastForward, () => ReplayManager.instance.Avance());
        // Called between the two buttons because the row places its children in the order they are
        // added.
        var slider = AddTimeline(row);
        row.AddIconButton("stop replay", Icon.Close, () => ReplayManager.instance.StopReplay());
        panel.Owner.Add(new BackKey { pressed = () => ReplayManager.instance.StopReplay(), sortOrder = SortOrders.Dialog });

        // Sits on the canvas and not on the panel, since the panel starts hidden and the manager
        // has to be there to show it.
        canvas.Owner.Add(new ReplayManager
        {
            panelToShow = panel.Owner,
            pauseButton = pause.Owner,
            replayPausedPanel = resume.Owner,
            slider = slider,
            blackScreen = canvas.AddCover().Tinted(Color.Black).Hidden().Owner,
        });
    }

    /// <summary>For the pointer only: the keys, which would stick on it, have the jump buttons.</summary>
    private static Slider AddTimeline(Stack row)
    {
        var slider = row.AddBox("timeline").Sized(0, Theme.ControlHeight).Grown()
            .Owner.Add(new Slider { Navigation = Navigation.None });
        // The width of -36 counts from the parent's once the anchors below stretch the track from
        // side to side: a slider 400 wide gets a track of 364. The 18 left at each end has room
        // for half of the 22 wide handle. The anchors must be set after At, which places the track
        // by its centre.
        var track = slider.AddShape("track", Theme.Raised, 4).At(Anchor.Centre, 0, 0, -36, 8);
        (track.Rect.AnchorMin, track.Rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        slider.Track = track.Rect;
        slider.Bar = track.AddShape("bar", Theme.Accent, 4).Rect;
        slider.Handle = track.AddShape("handle", Theme.Text, 12).Sized(22, 22).Rect;
        slider.Owner.Add(new DragReplaySlider());
        return slider;
    }
}
