namespace Skidvale.Game.Scenes;

/// <summary>Canvases, layouts and panels. Every Add makes a child of the widget that it is called on.</summary>
public static class Boxes
{
    public static Canvas NewCanvas(string name, int sortOrder = SortOrders.Screen) =>
        new SceneObject(name).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>An object for a canvas's manager. A kept manager takes the canvas along from scene to scene.</summary>
    public static SceneObject NewHolder(string name, Canvas canvas)
    {
        var holder = new SceneObject(name);
        canvas.Transform.SetParent(holder.Transform);
        return holder;
    }

    /// <summary>Makes a child object for a widget of any kind, 100 units square until it is placed.</summary>
    public static T AddWidget<T>(this Component parent, string name, T widget) where T : UiElement =>
        parent.AddBox(name).Sized(100, 100).Owner.Add(widget);

    /// <summary>An invisible rectangle that fills its parent until it is placed.</summary>
    public static UiRect AddBox(this Component parent, string name) => parent.Owner.AddChild(name).Add(new UiRect()).Fill();

    /// <summary>Room that pushes its neighbours in a row or column apart.</summary>
    public static UiRect AddSpacer(this Component parent) => parent.AddBox("spacer").Sized(0, 0).Grown();

    public static Stack AddRow(
        this Component parent, float spacing = Theme.Gap, Anchor align = Anchor.Centre, bool stretch = false) =>
        parent.AddWidget("row", new Stack { Spacing = spacing, Align = align, Stretches = stretch }).Fill();

    /// <summary>A column whose children take its width, unless told not to stretch.</summary>
    public static Stack AddColumn(
        this Component parent, float spacing = Theme.Gap, Anchor align = Anchor.Top, bool stretch = true) =>
        parent.AddWidget("column", new Stack { Vertical = true, Spacing = spacing, Align = align, Stretches = stretch }).Fill();

    public static Grid AddGrid(this Component parent, int columns, float spacing = Theme.Gap, float rowHeight = 0) =>
        parent.AddWidget("grid", new Grid { Columns = columns, Spacing = spacing, RowHeight = rowHeight }).Fill();

    /// <summary>A plain shape that fills its parent until it is placed.</summary>
    public static Image AddShape(this Component parent, string name, Color color, float radius = 0) =>
        parent.AddWidget(name, new Image { Color = color, CornerRadius = radius }).Fill();

    /// <summary>
    /// A shade that is <paramref name="color"/> at one edge and clear at the other, to carry text over a picture.
    /// </summary>
    public static Image AddFade(this Component parent, Anchor edge, float depth, Color color)
    {
        var fade = parent.AddShape("fade", color).Along(edge, depth);
        fade.GradientTint = Color.White.WithAlpha(0);
        fade.GradientDirection = Vector2.One - edge.Point() * 2;
        return fade;
    }

    /// <summary>A sheet of dark glass that stops the pointer.</summary>
    public static Image AddPanel(this Component parent, string name = "panel")
    {
        var panel = parent.AddShape(name, Theme.Glass, Theme.Radius);
        panel.Rect.CatchesPointer = true;
        panel.AddHairline();
        return panel;
    }

    /// <summary>Dims all that is under it and puts it out of reach of pointer, keys and gamepad.</summary>
    public static Image AddCover(this Component parent, string name = "cover")
    {
        var cover = parent.AddShape(name, Theme.Shade);
        cover.Rect.IsModal = true;
        return cover;
    }

    /// <summary>A texture resource, cropped to fill its rectangle.</summary>
    public static Image AddPicture(this Component parent, string path, float radius = 0)
    {
        var sprite = new Sprite(Resources.Require<Texture>(path));
        sprite.Texture.Wrap = TextureWrap.Clamp;
        return parent.AddWidget("picture", new Image { Sprite = sprite, Fit = ImageFit.Cover, CornerRadius = radius }).Fill();
    }

    public static Image AddIcon(this Component parent, Icon icon, float size = 32, Color? color = null) => parent
        .AddWidget("icon", new Image { Sprite = icon.ToSprite(), Fit = ImageFit.Contain, Color = color ?? Theme.Text })
        .Sized(size, size);

    public static Sprite ToSprite(this Icon icon) => new(Resources.Require<Texture>($"ui/icons/{icon}"));

    /// <summary>A track with a bar in it. Set the bar's <see cref="Image.FillAmount"/>; place the track.</summary>
    public static Image AddBar(this Component parent, out Image bar, Color? color = null)
    {
        var track = parent.AddShape("track", Theme.Well, Theme.Radius).Sized(240, 12);
        bar = track.AddShape("bar", color ?? Theme.Accent, Theme.Radius);
        return track;
    }

    /// <summary>A list that scrolls. Add the items to its <see cref="ScrollView.Content"/>; they take its breadth.</summary>
    public static ScrollView AddScroll(this Component parent, bool vertical, float spacing = Theme.Gap)
    {
        const float roomForFocusRings = 10;
        var view = parent.AddBox("scroll");
        var padding = new Insets(roomForFocusRings);
        var list = new Stack { Vertical = vertical, Spacing = spacing, Stretches = true, FitsContent = true, Padding = padding };
        return view.Owner.Add(new ScrollView { Vertical = vertical, Content = view.AddWidget("content", list).Sized(0, 0).Rect });
    }

    /// <summary>Switches the widget's object off, to be shown later.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Owner.Active = false;
        return widget;
    }

    /// <summary>Names the widget's object.</summary>
    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Owner.Name = name;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Image Slanted(this Image image)
    {
        image.Slant = Theme.Slant;
        return image;
    }

    /// <summary>A thin light line along the inside of a shape's edge.</summary>
    public static Image AddHairline(this Image shape) => shape.AddOutline(Theme.Hairline, 1.2f, 0);

    /// <summary>A line that follows a shape's edge, <paramref name="outset"/> outside it.</summary>
    public static Image AddOutline(this Image shape, Color color, float width, float outset)
    {
        var line =
            new Image { Color = color, OutlineWidth = width, CornerRadius = shape.CornerRadius + outset, Slant = shape.Slant };
        shape.AddWidget("outline", line).Fill(-outset).Rect.IgnoresLayout = true;
        return line;
    }
}
