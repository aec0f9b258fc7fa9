namespace Skidvale.Tools.Workshop;

/// <summary>The garage with its own screens put away, for the older ones to work in.</summary>
public static class BareGarage
{
    public static GarageScene Build()
    {
        var garage = new GarageScene();
        garage.page.canvas.Hidden();
        return garage;
    }

    /// <summary>A palette strip, with the picked colour shown on its cursor.</summary>
    public static ColorCursor AddStrip(this Component parent, string name)
    {
        var palette = Palettes.Strip();
        var strip = parent.AddWidget(name, new Image { Sprite = new Sprite(palette), CornerRadius = 6 }).Sized(288, 32);
        var cursor = strip.AddShape("cursor", Color.White, 5).Sized(16, 40);
        cursor.AddOutline(Theme.Text, 2, 1);
        return strip.Owner.Add(new ColorCursor { palette = palette, cursor = cursor.Rect, showColorImage = cursor });
    }

    /// <summary>A column inside a workshop panel, to be shown and hidden as one.</summary>
    public static Stack AddGroup(this Stack column, string name)
    {
        var group = column.AddColumn(6).Named(name).Sized(0, 0);
        group.FitsContent = true;
        return group;
    }
}
