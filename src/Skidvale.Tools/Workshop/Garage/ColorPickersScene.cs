/*
 * Sets two colour pickers over a bare garage, with one result image in the corner. The palette
 * picker holds that image directly, while the buttons put textures into it through Show. Painting,
 * recolouring and storing go through UvColorManager and the garage's current vehicle, which is why
 * the garage is built first.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The two colour pickers, picture blending, and the pictures that mask paint can be turned into.</summary>
public sealed class ColorPickersScene : IWorkshopScene
{
    public string Name => "colour-pickers";

    public string Description => "Colour pickers, picture blending and stored paint";

    public void Build()
    {
        BareGarage.Build();
        var panel = WorkshopPanel.Add("Colour pickers");
        var canvas = Boxes.NewCanvas("Pickers");
        var result = canvas.AddShape("result", Color.White, Theme.Radius).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap, 200, 200);
        // The palette picker holds this image too, so the colour goes back to white or its tint
        // would stain the picture. Null removes the picture and leaves a plain white shape.
        void Show(Texture? picture) =>
            (result.Sprite, result.Color) = (picture is null ? null : new Sprite(picture), Color.White);

        var strip = Palettes.Strip();
        panel.AddWidget("palette", new Image { Sprite = new Sprite(strip) }).Sized(0, 40).Owner
            .Add(new MyColorPicker { palette = strip, image = result });
        var picker = canvas.AddBox("picker holder").Owner.Add(new ColorPicker());
        panel.AddAction("Open the picker", () => picker.showPicker = true);
        panel.AddAction("Paint with its colour", () =>
        {
            // The panel is chosen before the colour is sent, since the second call does not itself
            // name a part.
            UvColorManager.instance.ShowPanel("carPainting");
            UvColorManager.instance.SelectPartColor((Color32)picker.setColor);
        });
        panel.AddAction("Recolour the mask", () =>
        {
            // The colours are loaded before the texture is asked for, so that it can be made from
            // them.
            UvColorManager.instance.LoadColorsForVehicle();
            Show(UvColorManager.instance.ChangeTexture(PaintCar.vehicleData.vehicleId));
        });
        panel.AddAction("Store the paint", () => UvColorManager.instance.SaveDataAndTexture());
        panel.AddAction("Show the stored paint", () => Show(CarMeshCombine.FindStickerMat(PaintCar.vehicleData)));
        panel.AddAction("Blend two pictures", () =>
        {
            // The palette is made in the star's own width and height, so that the two pictures
            // match pixel for pixel.
            var star = Resources.Require<Texture>($"ui/icons/{Icon.Star}");
            Show(ImageHelper.AlphaBlend(ColorPicker.MakePalette(star.Width, star.Height), star));
        });
    }
}
