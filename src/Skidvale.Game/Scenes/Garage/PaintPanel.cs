/*
 * Builds the sheet where a part of the car is chosen and then a colour for it. Clicking a part
 * card calls its VehiclePartInfos, and clicking a swatch calls its VehiclePartColor. The swatches
 * are not made here: the ColorButtonSpawner receives the palette and a callback that adds one
 * swatch to the row. The "carPainting" group swaps a prompt for the palette, and GarageScene hands
 * the parts, palette and spawner to UvColorManager.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The paint shop: a row of the car's parts, and under it the palette.</summary>
public sealed class PaintPanel
{
    /// <summary>
    /// The key names both card and title, and the channel becomes the partCode. Two channels are
    /// joined by "+", as in "rouge+vert" for the bumpers. The first entry gets the initial focus.
    /// </summary>
    private static readonly (string Key, string Channel)[] Parts =
    [
        ("wholeCar", MaskChannels.Everything), ("roof", "rouge"), ("bonnet", "vert"), ("sides", "bleu"),
        ("bumpers", "rouge+vert"), ("wing", "rouge+bleu"),
    ];

    /// <summary>
    /// Hex colours without "#", handed to the spawner in this order. The swatches share one row, so
    /// more colours make each one narrower.
    /// </summary>
    private static readonly string[] Palette =
    [
        "f4f5f7", "b8bec8", "6a717e", "17181c", "8e0f1a", "e5322d", "ff6a13", "ffb300", "f5d90a",
        "8fe01c", "1f9d4d", "0e8c84", "19b5e8", "1f6fe0", "12306e", "7a3fd0", "ff4f9a",
    ];

    public PaintPanel(MenuPage page, SceneObject managers)
    {
        sheet = GarageSheet.ForLooks(page, "paint", "paintInfo");
        var row = sheet.choices.AddRow(10, stretch: true).Along(Anchor.Top, 58);
        parts = Array.ConvertAll(Parts, part => AddPart(row, part.Key, part.Channel));

        var swatches = sheet.choices.AddRow(9, stretch: true).Named("palette").Along(Anchor.Bottom, 62).Hidden();
        colors = swatches.Owner;
        // One level above the sheet's own PanelItem, which has level 0 by default.
        colors.Add(new PanelItem { panelLevel = 1 });
        spawner = managers.Add(new ColorButtonSpawner
        {
            colors = Array.ConvertAll(Palette, Color.Hex),
            buttonsParent = swatches.Rect,
            buttonPrefab = () => AddSwatch(swatches),
        });

        // Takes the same strip, 62 high, as the palette: state "none" shows this text and "colors"
        // the swatches, never both.
        var prompt = sheet.choices.AddText("choosePart", 20).Tinted(Theme.Muted).Along(Anchor.Bottom, 62);
        parts[0].myButton.FocusedFirst();
        group = new MenuGroup("carPainting", [sheet.window], [new("none", [prompt.Owner]), new("colors", [colors])]);
    }

    public GarageSheet sheet { get; }

    public SceneObject colors { get; }

    public ColorButtonSpawner spawner { get; }

    public VehiclePartInfos[] parts { get; }

    public MenuGroup group { get; }

    private static VehiclePartInfos AddPart(Stack row, string key, string channel)
    {
        var card = GarageSheet.AddChoice(row, key, out var frame).Sized(0, 0).Grown();
        card.Require<ControlLook>().fadesWhenOff = false;
        var part = card.Owner.Add(new VehiclePartInfos
        {
            partCode = channel,
            myButton = card,
            bg = card.AddShape("tint", Color.Clear, Theme.Radius),
            icon = card.AddTitle(key, 18).Fill(10, 4, 10, 4).Owner,
            marker = frame,
        });
        card.Clicked += part.SelectMe;
        return part;
    }

    private static VehiclePartColor AddSwatch(Stack row)
    {
        var face = row.AddShape("swatch", Color.White, 9).Sized(0, 0).Grown();
        face.GradientTint = Color.White.Shaded(0.8f);
        face.AddHairline();
        // Must exist before the face becomes a button, because its SelectMe is the click action.
        var swatch = face.Owner.Add(new VehiclePartColor());
        face.AsButton(swatch.SelectMe);
        return swatch;
    }
}
