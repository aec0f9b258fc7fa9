namespace Skidvale.Game.Garage;

/// <summary>A window of its own making: a palette of hues, a slider that lightens or darkens, a swatch and "Apply".</summary>
public sealed class ColorPicker : Component
{
    private const int StripWidth = 20;
    private const float Padding = 12;

    /// <summary>The top left corner, from the canvas's top left. Without one the window is centred.</summary>
    public Vector2? definedPosition;

    /// <summary>The size at which the palette is shown. Without one it is the palette's own.</summary>
    public Vector2? definedSize;

    public Texture colorPicker = MakePalette(360, 120);
    public bool showPicker;

    private Color lastSetColor;

    /// <summary>From -1, black, to 1, white.</summary>
    private float saturationSlider;

    private Image? window;
    private Image? swatch;

    public Color setColor => lastSetColor + new Color(saturationSlider, saturationSlider, saturationSlider);

    /// <summary>A column for each degree of hue, from white at the bottom to full colour at the top.</summary>
    public static Texture MakePalette(int width, int height) =>
        Palettes.Make(width, height, (column, row) => Color.FromHsv(column / 360f, (float)row / height, 1));

    protected override void OnCreate()
    {
        var size = definedSize ?? new Vector2(colorPicker.Width, colorPicker.Height);
        window = this.AddPanel("picker").Sized(size.X + StripWidth + 4 * Padding, size.Y + Theme.ControlHeight + Padding);
        if (definedPosition is { } corner)
            window.At(Anchor.TopLeft, corner.X, -corner.Y);

        AddPad("hues", colorPicker, share => lastSetColor = colorPicker.Sample(share))
            .At(Anchor.TopLeft, Padding, -Padding, size.X, size.Y);
        var greys = Palettes.Make(StripWidth, (int)size.Y, (_, row) => Color.White.Shaded(row / size.Y));
        var strip = AddPad("brightness", greys, null).At(Anchor.TopRight, -Padding, -Padding, StripWidth, size.Y);
        var knob = strip.AddShape("knob", Theme.Accent, 2).Sized(StripWidth + 8, 5).Rect;
        strip.Require<Pad>().picked = share =>
            (saturationSlider, knob.Position) = (share.Y * 2 - 1, new(0, (share.Y - 0.5f) * size.Y));
        swatch = window.AddShape("swatch", Color.Black, 4).At(Anchor.BottomRight, -Padding, Padding, 32, 32);
        window.AddPlainButton("Apply", "Apply", () => showPicker = false).At(Anchor.BottomRight, -60, Padding, 130, 32);

        Image AddPad(string name, Texture picture, Action<Vector2>? picked)
        {
            var image = window.AddWidget(name, new Image { Sprite = new Sprite(picture) });
            image.Owner.Add(new Pad { picked = picked });
            return image;
        }
    }

    protected override void OnFrame()
    {
        window?.Owner.Active = showPicker;
        swatch?.Color = (Color32)setColor;
    }

    private sealed class Pad : PointerPad
    {
        public Action<Vector2>? picked;

        public override void OnPress(Pointer pointer) => OnDrag(pointer);

        protected override void Pick(Vector2 share) => picked?.Invoke(Vector2.Clamp(share, Vector2.Zero, Vector2.One));
    }
}
