/*
 * Builds a paint screen with two ways to put decals on a car, both using one marker and one strip
 * of decal colours. The painter works on a flat picture that a camera takes of an easel below the
 * garage; the brush throws its picture onto the body with a projector. Build makes these two
 * first, then the paint screen, which needs the painter and puts the brush's controls away. Last
 * it subscribes to the selector's carChanged, which points the collider and the body colour at the
 * car chosen.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The older paint screen: a body colour, decals in texture space, and the projector brush.</summary>
public sealed class PaintShopScene : IWorkshopScene
{
    private static readonly Icon[] Decals = [Icon.Star, Icon.Bolt, Icon.Heart, Icon.Flag];

    public string Name => "paint-shop";

    public string Description => "Decals painted on the car by hand, kept in a file beside the save";

    /// <summary>
    /// Looked up at each use: the brush's controls refer to the screen before AddPaintScreen has
    /// created it, which works because they only ask for it when clicked.
    /// </summary>
    private static PaintCar Screen => Scene.Require<PaintCar>();

    public void Build()
    {
        var garage = BareGarage.Build();
        var panel = WorkshopPanel.Add("Paint shop");
        // Has no size of its own; it is the point that both tools aim with and that the grips are
        // placed around.
        var marker = Boxes.NewCanvas("Marker").AddBox("marker").At(Anchor.Centre, -60, 10, 0, 0);
        var (closed, open) = (panel.AddGroup("brush"), panel.AddGroup("paint screen"));
        var decalColor = panel.AddStrip("Decal strip");
        var choices = panel.AddRow(10).Sized(0, Theme.ControlHeight);

        var painter = AddCanvas(garage.showroom.camera, marker, decalColor);
        var brush = AddBrush(closed, garage.showroom.camera, marker, decalColor);
        foreach (var icon in Decals)
        {
            choices.AddIconButton($"{icon}", icon, () =>
            {
                // Both tools get the picture, so the choice holds whichever of them is used next.
                painter.SelectNewSticker(PictureOf(icon));
                brush.SelectNewSticker(PictureOf(icon));
            });
        }

        var bodyColor = AddPaintScreen(open, closed, painter, AddHandles(marker, painter));
        var selector = garage.managers.Require<VehicleSelector>();
        var surface = new SceneObject("paintable surface").Add(new MeshCollider());
        // The surface is an object apart from the car, so it needs the new body's mesh after each
        // change; otherwise it would keep the shape of the last car.
        selector.carChanged += () =>
        {
            (surface.Mesh, bodyColor.meshToColorize) = (selector.currentCarosserie.Mesh, [selector.currentCarosserie]);
            // The brush's projector only falls on this layer, so a body left on another would not
            // show the decal.
            selector.currentCarosserie.Owner.Layer = Layers.CarNoCollideCar;
        };
    }

    private static Texture PictureOf(Icon icon) => Resources.Require<Texture>($"ui/icons/{icon}");

    private static MeshRenderer AddDecal(SceneObject holder, Icon icon) => holder.Add(new MeshRenderer
    {
        Mesh = Primitives.Quad(),
        Material = CommonMaterials.Unlit(Color.White, PictureOf(icon), Blend.Alpha),
    });

    private static MyTexturePainter AddCanvas(Camera view, UiRect marker, ColorCursor decalColor)
    {
        var easel = new SceneObject("easel");
        // Keeps the easel far below the showroom, so that its quads do not turn up in the garage's
        // view.
        easel.Transform.Position = Vector3.Down * 100;
        var picture = new RenderTexture(PaintedFile.Size, PaintedFile.Size) { Mipmaps = true };
        var background = CommonMaterials.Unlit(Color.White);
        // Seen from the camera one unit back, the decals lie at a distance of 1 and the background
        // at 1.1. The decals are therefore drawn in front, and both are within the camera's range
        // of 2.
        easel.AddChild("background", Vector3.Forward * 0.1f)
            .Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = background });
        var container = easel.AddChild("decals");
        // The camera's target and the painter's canvas are the same picture, so what is placed
        // under the container or the cursor appears on the canvas when the camera draws.
        return easel.Add(new MyTexturePainter
        {
            cursorTransform = marker,
            brushCursor = AddDecal(easel.AddChild("cursor"), Decals[0]),
            brushContainer = container.Transform,
            sceneCamera = view,
            canvasCam = easel.AddChild("camera", Vector3.Back)
                .Add(new Camera { Orthographic = true, OrthographicSize = 0.5f, Far = 2, Target = picture, DrawOrder = -2 }),
            canvasTexture = picture,
            baseMaterial = background,
            stickerColorCursor = decalColor,
        });
    }

    private static BrushPaint AddBrush(Stack controls, Camera view, UiRect marker, ColorCursor decalColor)
    {
        var question = controls.AddGroup("question");
        var holder = new SceneObject("brush");
        // The projected picture lies right on the bodywork; the depth bias keeps the two surfaces
        // from flickering through each other.
        var slide = new Material("projector") { Blend = Blend.Alpha, DepthBias = 1 };
        var brush = holder.Add(new BrushPaint
        {
            selectedBrush = PictureOf(Decals[0]),
            proj = holder.Add(new Projector { Material = slide, Receivers = Layers.CarNoCollideCar }),
            cam = view,
            cursor = marker,
            stickerColorCursor = decalColor,
            deleteStickersPanel = question.Owner,
        });
        // "Clear" below only brings up this group; the clearing itself is done by this button.
        question.AddAction("Really clear", brush.ClearButtonClick);
        // Aiming shows the projector and leaves `validate` false; stamping sets `validate` and
        // hides the projector.
        void Aim(bool stamp)
        {
            (brush.editing, brush.validate) = (true, stamp);
            brush.ShowProjector(!stamp);
        }

        AddPair(controls, ("Aim", () => Aim(stamp: false)), ("Stamp", () => Aim(stamp: true)));
        // SetAngle is given the whole angle, not a step, so the present one is added: from 30 the
        // next press asks for 60.
        AddPair(controls, ("Larger", () => brush.SetSize(0.25f)), ("Turn", () => brush.SetAngle(brush.angle + 30)));
        // The turned picture becomes the selected one, so a further press turns it on from there.
        controls.AddAction("Turn the picture", () => brush.SelectNewSticker(QuarterTurned(brush.selectedBrush)));
        controls.AddSwitch("Fine brush", false, fine =>
        {
            brush.SetBrushSize(fine ? 0.5f : 1);
            brush.SetSize(0);
        });
        controls.AddSwitch("Erase", false, brush.SetErase);
        controls.AddSwitch("Soft eraser", false, soft => brush.SetAlpha(soft ? 0.5f : 1));
        controls.AddAction("Keep under the eraser", brush.Bake);
        AddPair(controls, ("Store", brush.SaveAll), ("Clear", brush.ShowDeletePanel));
        controls.AddAction("Delete the file", MyTexturePainter.DeleteFromDisk);
        controls.AddAction("Paint screen", () => Screen.ShowPanel());
        return brush;
    }

    /// <summary>
    /// Puts the buttons in one row and lets them share its width. It takes any number of them, not
    /// just two.
    /// </summary>
    private static void AddPair(Stack controls, params (string Words, Action Clicked)[] actions)
    {
        var row = controls.AddRow(6, stretch: true).Sized(0, WorkshopPanel.RowHeight);
        foreach (var (words, clicked) in actions)
            row.AddAction(words, clicked).Grown();
    }

    private static Texture QuarterTurned(Texture square)
    {
        // The picture is a loaded resource that others may show, so a copy is turned. Only the
        // width is passed on, so the picture must be square: one 64 wide needs 4096 pixels.
        var turned = square.Copy();
        BrushPaint.RotateMatrix(square.Pixels.ToArray(), square.Width).CopyTo(turned.Pixels);
        return turned;
    }

    /// <summary>Gives the grips that only the paint screen uses.</summary>
    private static SceneObject[] AddHandles(UiRect marker, MyTexturePainter painter)
    {
        // A grip is a child of the marker and so travels with it; x and y are measured from the
        // marker's centre. It has to catch the pointer to be dragged.
        UiRect Grip(string name, Icon icon, float x, float y)
        {
            var grip = marker.AddShape(name, Theme.Raised, 100).At(Anchor.Centre, x, y, 40, 40);
            grip.AddIcon(icon, 22);
            grip.Rect.CatchesPointer = true;
            return grip.Rect;
        }

        marker.AddIcon(Icon.Plus, 14, Theme.Accent);
        // All three grips are made before any component is added, because each component names the
        // other two as the ones to hide.
        var (move, turn, resize) =
            (Grip("move", Icon.Move, 0, -80), Grip("turn", Icon.Restart, -70, 50), Grip("resize", Icon.LeftRight, 70, 50));
        move.Owner.Add(new MoveSticker { cursor = marker, toHide = [turn, resize] });
        turn.Owner.Add(new RotateSticker { cursor = marker, texturePainter = painter, toHide = [move, resize] });
        resize.Owner.Add(new ResizeSticker { cursor = marker, texturePainter = painter, toHide = [move, turn] });
        // The move grip is left out, since the brush aims with the same marker and needs it
        // outside the paint screen too.
        return [turn.Owner, resize.Owner];
    }

    private static ColorCursor AddPaintScreen(Stack controls, Stack otherControls, MyTexturePainter painter, SceneObject[] grips)
    {
        AddPair(controls, ("Body", () => Screen.ShowNormalPainting()), ("Decals", () => Screen.ShowStickers()));
        var bodyColor = controls.AddStrip("Body strip");
        var sets = AddStickerSets(controls.AddGroup("decal sets"), painter);
        AddPair(controls, ("Save", () => Screen.Save()), ("Close", () => Screen.HidePanel()));
        // Added last, because it takes the finished controls. The decal sets and the grips belong
        // to the decal mode, the body strip to normal painting, and the brush's group is what the
        // open screen hides.
        painter.Owner.Add(new PaintCar
        {
            paintCarPanel = controls.Owner,
            colorCursor = bodyColor,
            texturePainter = painter,
            stickerElements = [sets.Owner, .. grips],
            normalPaintingElements = [bodyColor.Owner],
            thingsToHide = [otherControls.Owner],
        });
        // Handed back so that Build can give it the body's renderer whenever the car changes.
        return bodyColor;
    }

    private static Stack AddStickerSets(Stack controls, MyTexturePainter painter)
    {
        // Shares the painter's container and canvas, so a set's decals join those placed by hand
        // in the same picture.
        var stickers = painter.Owner.Add(new StickerManager
        {
            brushContainer = painter.brushContainer,
            canvasTexture = painter.canvasTexture,
            stickerAndNames =
            [
                .. Decals.Select(icon => new StickerAndName($"{icon}", new("decal", decal => AddDecal(decal, icon)))),
            ],
        });
        controls.AddAction("Lay a set", () =>
        {
            // A part's name has to match one in the list above, which is made from the icons'
            // names; "Flag" and "Bolt" are both among them.
            StickerPart[] parts =
                [new() { partName = "Flag", position = "door" }, new() { partName = "Bolt", position = "bonnet" }];
            // The set is handed over here first, as LoadSticker takes no arguments to say what to
            // load.
            stickers.GetStickerTexture(PaintCar.vehicleData, new StickerInfo { color = "FFFFFF", stickerParts = parts });
            stickers.LoadSticker();
        });
        controls.AddAction("Colour the set", () => stickers.SetColor(painter.stickerColorCursor.GetColor()));
        controls.AddAction("Remove the set", stickers.RemoveAllStickers);
        controls.AddAction("Delete the set's file", stickers.DeleteFromDisk);
        controls.AddSwitch("Hide the decal", false, hidden => Screen.EditStickers(!hidden));
        // Hidden because it has no picture until the canvas is first read; the button below fills
        // it and shows it in one step.
        var copy = controls.AddShape("canvas copy", Color.White).Sized(0, 100).Hidden();
        controls.AddAction("Read the canvas", () => (copy.Sprite, copy.Owner.Active) = (new Sprite(stickers.GetTexture()), true));
        return controls;
    }
}
