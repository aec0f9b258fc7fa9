/*
 * Paints a car by laying full-size layers into one render texture. Load ties the parts of the
 * saved record to mask channels and hands the mask to the layers; SelectVehicleColor changes those
 * same parts; both end in Redraw, which draws the whole picture again. Recolor uses the same
 * colours but works pixel by pixel on a copy of a mask. Load has to come first, since there are no
 * parts before it.
 */
namespace Skidvale.Game.Garage;

/// <summary>
/// The colours of one car's parts, which are those in its saved record, and the picture that they make on its mask.
/// </summary>
public sealed class MaskPaint
{
    private const string FinalColor = "_FinalColor";

    /// <summary>
    /// One layer for each mask code. _MaskColor is set here once; later only the mask picture and
    /// the final colour change.
    /// </summary>
    private readonly ColorAndMaterial[] colorAndMaterials =
        [.. MaskChannels.names.Keys.Select(code => new ColorAndMaterial(code, Layer().Set("_MaskColor", Color.Hex(code))))];

    private readonly Material baseMaterial = new Material("car_mask").SetKeyword("BASE");
    private readonly Material detailMaterial = Layer().SetKeyword("DETAILS");
    /// <summary>
    /// Parts by channel name. They are the record's own objects, so a colour set on them is a
    /// change to the record.
    /// </summary>
    private readonly Dictionary<string, PartColor> partColorsDictionary = [];
    private PartColor[] partColors = [];

    public RenderTexture renderTexture { get; } = new(PaintedFile.Size, PaintedFile.Size) { HasDepth = false, Mipmaps = true };

    /// <summary>That of the part named "body".</summary>
    public Color bodyColor { get; private set; }

    public void Load(VehicleData car)
    {
        partColors = car.partColors;
        partColorsDictionary.Clear();
        foreach (var part in partColors)
        {
            part.UpdateColors();
            // A part whose code is not in MaskChannels gets no layer, and when two parts share a
            // code the first keeps the channel.
            if (MaskChannels.names.TryGetValue(part.maskColor, out var channel))
                partColorsDictionary.TryAdd(channel, part);
        }

        var mask = MaskOf(car.vehicleId);
        foreach (var entry in colorAndMaterials)
            entry.material.MainTexture = mask;
        detailMaterial.MainTexture = Resources.Load<Texture>($"{CarTextureManager.DetailFolder}/{car.vehicleId}");
        Redraw();
    }

    /// <summary>
    /// "rouge+vert" repaints only the part coded ffff00, while "noir" repaints every part that has
    /// a channel. The hex text and the Color are set together, because Redraw reads the body from
    /// the first and the layers from the second.
    /// </summary>
    public void SelectVehicleColor(string channelName, Color color)
    {
        foreach (var (channel, part) in partColorsDictionary)
        {
            if (channelName == MaskChannels.Everything || channelName == channel)
                (part.finalColor, part.actualFinalColor) = (color.ToHex(), color);
        }

        Redraw();
    }

    /// <summary>Colours a mask without the graphics device.</summary>
    public Texture? Recolor(string maskName)
    {
        // The copy keeps the loaded mask unchanged. A missing mask skips the loop and gives null.
        var texture = MaskOf(maskName)?.Copy();
        foreach (ref var pixel in texture is null ? [] : texture.Pixels)
        {
            var channel = MaskChannels.NameOf(pixel);
            var part = channel == MaskChannels.Everything ? null : partColorsDictionary.GetValueOrDefault(channel);
            // Black pixels and channels without a part take the body colour. A pixel of (12, 0,
            // 200) counts as ff00ff, so it takes the colour of the "rouge+bleu" part if there is
            // one.
            pixel = part?.actualFinalColor ?? bodyColor;
        }

        return texture;
    }

    private static Material Layer() => new("car_mask") { Blend = Blend.Alpha };

    private static Texture? MaskOf(string name) => Resources.Load<Texture>($"{CarTextureManager.MaskFolder}/{name}");

    private void Redraw()
    {
        if (Array.Find(partColors, part => part.partName == "body") is { } body)
            bodyColor = HtmlColor.Read(body.finalColor);

        baseMaterial.Color = bodyColor;
        // The order matters, as each blit lies over the last: base coat, then the parts, then the
        // details.
        Graphics.Blit(null, renderTexture, baseMaterial);
        foreach (var (code, material) in colorAndMaterials)
        {
            if (partColorsDictionary.TryGetValue(MaskChannels.names[code], out var part))
                Graphics.Blit(null, renderTexture, material.Set(FinalColor, part.actualFinalColor));
        }

        if (detailMaterial.MainTexture is not null)
            Graphics.Blit(null, renderTexture, detailMaterial);
    }
}
