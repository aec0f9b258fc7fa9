/*
 * Builds settings rows and text fields in code. Each method gets a coloured, rounded shape from
 * AddField, turns it into a control with AsControl, which also adds the hover and focus look, and
 * wires the inner shapes to the control or its SwitchLook. The key serves both as object name and
 * as the text to translate.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Switches, sliders and text fields: each a row with its translated label, named after the label's key.</summary>
public static class Inputs
{
    private const float Width = 440;
    private const float Padding = 18;
    private const float Radius = 10;
    private const float Round = 100;

    public static Toggle AddToggle(this Component parent, string key, Action<bool>? changed = null)
    {
        var toggle = parent.AddField(key, Theme.Raised).AsControl(new Toggle());
        toggle.Changed += changed;
        // The right inset of 84 keeps the label off the switch: 18 of padding, 54 of track and a
        // gap of 12.
        toggle.AddText(key, 20, Anchor.Left).Fill(Padding, 2, 84, 2);
        var track = toggle.AddShape("track", Theme.Well, Round).At(Anchor.Right, -Padding, 0, 54, 30);
        var knob = track.AddShape("knob", Theme.Text, Round).Sized(22, 22);
        toggle.Owner.Add(new SwitchLook { toggle = toggle, track = track, knob = knob });
        return toggle;
    }

    /// <summary>The label takes the left part of the row and the track the rest.</summary>
    public static Slider AddSlider(this Component parent, string key, float min = 0, float max = 1, Action<float>? changed = null)
    {
        const float labelShare = 0.44f;
        var slider = parent.AddField(key, Theme.Raised).AsControl(new Slider { Min = min, Max = max });
        slider.Changed += changed;
        slider.AddText(key, 20, Anchor.Left).Fill(Padding, 2, Padding, 2).Rect.AnchorMax = new Vector2(labelShare, 1);
        var track = slider.AddShape("track", Theme.Well, Round).At(Anchor.Right, -Padding - 10, 0, -Padding - 10, 8);
        // Moving the left anchor to 44% makes the track's width relative to the span between its
        // anchors. In a row 440 wide that span is 246.4, and 246.4 - 28 = 218.4 units, from 193.6
        // to 412.
        track.Rect.AnchorMin = new Vector2(labelShare, 0.5f);
        slider.Track = track.Rect;
        slider.Bar = track.AddShape("bar", Theme.Accent, Round).Rect;
        slider.Handle = track.AddShape("handle", Theme.Text, Round).Sized(24, 24).Rect;
        return slider;
    }

    /// <summary>The key's translation shows while the field is empty.</summary>
    public static TextField AddTextField(this Component parent, string key, bool masked = false)
    {
        var face = parent.AddField(key, Theme.Well);
        face.AddHairline();
        var window = face.AddBox("window").Fill(Padding, 0, Padding - 4, 0);
        window.ClipsChildren = true;
        // The window clips its children, so the text stops 4 units short of its edge, which leaves
        // room for the caret, 2 wide, after the last letter. The window's own right inset is 4
        // smaller to make up for it.
        var display = window.AddLabel("", 22, Anchor.Left).Fill(0, 0, 4, 0);
        return face.AsControl(new TextField
        {
            Masked = masked,
            Display = display,
            Caret = display.AddShape("caret", Theme.Accent).At(Anchor.Left, 0, 0, 2, 28).Rect,
            Placeholder = window.AddText(key, 22, Anchor.Left).Tinted(Theme.Muted).Fill(6, 0, 0, 0).Owner,
        });
    }

    private static Image AddField(this Component parent, string name, Color color) =>
        parent.AddShape(name, color, Radius).Sized(Width, Theme.ControlHeight);
}
