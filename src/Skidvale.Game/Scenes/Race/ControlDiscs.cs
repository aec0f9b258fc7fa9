namespace Skidvale.Game.Scenes;

/// <summary>The look of a driving control: a small translucent disc with an icon, and the key that works it.</summary>
public static class ControlDiscs
{
    private const float Round = 1000;

    public static Toucheable AddControl(this Component parent, string name, Icon icon, InputAction? keys, string? keyName = null)
    {
        var disc = parent.AddShape(name, Theme.Ink.WithAlpha(0.56f), Round);
        disc.AddOutline(Theme.Text.WithAlpha(0.35f), 1.5f, 0);

        // Anchored rather than sized, so that it follows when the player resizes the control.
        var picture = disc.AddIcon(icon, color: Theme.Text.WithAlpha(0.9f)).Fill().Rect;
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.26f), new Vector2(0.74f));

        if (keyName is not null)
            disc.AddKeyCap(keyName, 19).At(Anchor.Bottom, 0, -9).Rect.Opacity = 0.85f;
        return disc.Owner.Add(new Toucheable { keys = keys, pressedColor = Theme.Accent.WithAlpha(0.8f) });
    }

    /// <summary>Measures from a corner to the control's centre, so that its saved place holds in a window of any size.</summary>
    public static Toucheable Centred(this Toucheable control, Anchor corner, float x, float y, float size)
    {
        control.image.At(corner, x, y, size, size).Rect.Pivot = new Vector2(0.5f);
        return control;
    }
}
