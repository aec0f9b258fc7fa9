/*
 * Exercises garage parts in four workshop scenes: colour pickers, spare operations, the rim
 * carousel and the paint shop. The tests click and drag by name through the shared menu and garage
 * helpers, then compare textures, stored progress and the car on view. Two tests call the image
 * functions directly and need no game. In the paint shop tests, buttons such as "Erase" act as
 * switches whose state lasts from one list of clicks to the next, so their order must be kept.
 */
using Skidvale.Tests.Game.Garage;
using Skidvale.Tests.Game.Menus;
using static Skidvale.Tests.Game.Garage.GarageDriving;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Tools;

public sealed class GarageWorkshopTests
{
    /// <summary>
    /// Looked up on each use, so it follows the car when its texture is replaced. Whoever needs an
    /// earlier state must take a copy.
    /// </summary>
    private static Texture Worn => Assert.IsType<Texture>(VehicleSelector.instance.currentCarosserie.Material?.MainTexture);

    [Fact]
    public void The_pickers_pick_and_their_colour_reaches_the_stored_paint()
    {
        using var game = new GameDriver(new GameOptions { Window = (640, 360) });
        game.OpenWorkshop("colour-pickers");
        var result = Scene.Require<MyColorPicker>().image;
        game.ClickAt(PlaceOn("palette", 0.25f, 0.9f));
        Assert.True(result.Color is { R: < 0.1f, G: > 0.9f, B: < 0.1f });

        game.ClickThrough("Open the picker");
        game.Frames(2);
        // Two thirds along the hues is 240 of 360 degrees, which is blue, as the expected colour
        // shows.
        game.ClickAt(PlaceOn("hues", 2 / 3f, 0.5f));
        game.ClickAt(PlaceOn("brightness", 0.5f, 0.4f));
        game.ClickThrough("Apply", "Paint with its colour");
        var expected = new Color(0.3f, 0.3f, 0.8f);
        // Two ways to the same colour: straight onto the mask, and through the stored paint.
        foreach (var buttons in (string[][])[["Recolour the mask"], ["Store the paint", "Show the stored paint"]])
        {
            // Cleared on each round, so the picture from the first way cannot pass for the result
            // of the second.
            result.Sprite = null;
            game.ClickThrough(buttons);
            Assert.IsType<Texture>(result.Sprite?.Texture).AssertShows(expected, 0.5f, 0.3f, tolerance: 0.06f);
        }

        // Applying must have closed the picker, button and all.
        Assert.False(game.CanClick("Apply"));

        game.ClickThrough("Blend two pictures");
        var blend = Assert.IsType<Texture>(result.Sprite?.Texture);
        blend.AssertShows(Color.White, 0.5f, 0.5f, tolerance: 0.06f);
        // The middle has turned white, while the corner must still be the palette's own pixel. A
        // palette of the same size is made for the comparison.
        Assert.Equal(ColorPicker.MakePalette(blend.Width, blend.Height).Pixels[0], blend.Pixels[0]);
    }

    [Fact]
    public void The_spare_operations_have_their_effect()
    {
        using var game = new GameDriver();
        game.OpenWorkshop("garage-spares");
        var coins = Progress.playerMoney;
        game.ClickThrough("Buy a colour");
        game.PressAll("yes");
        Assert.Contains("OK", UiQuery.Texts());
        game.ClickThrough("text window", "Buy the worn livery");
        game.PressAll("yes");
        game.ClickThrough("Answer on selling data");
        // Both purchases together cost 500, and the colour is recorded once.
        Assert.Equal((coins - 500, "teal"), (Progress.playerMoney, Assert.Single(Progress.itemColors)));
        Assert.Equal([CarInView.vehicleId + "_1"], Progress.stickerInfos);
        Assert.True(Progress.sellMyInfoSet && !game.CanClick("text window"));

        // No device counts as low-end, so the rim must keep its calliper.
        game.ClickThrough("Lighten a rim");
        Assert.Contains("Calliper kept", UiQuery.Texts());

        // The car is marked as owned, so the selection panel must appear and not the one for
        // buying.
        CarInView.achete = true;
        game.ClickThrough("text window", "Switch the panels", "Merge a rim's meshes");
        Assert.True(VehicleSelector.instance is { buyPanel.Active: false, selectPanel.Active: true, tunningPanel.Active: true });
        // After merging, a single renderer must be left under the rim.
        Assert.Single(Scene.Require<JanteInfo>().GetAllInChildren<MeshRenderer>());

        var pivot = MyDragManager.instance.pivotTransform;
        var home = pivot.Euler.Y;
        // A drag of 80 turns the pivot by 40 degrees. The same drag after locking adds nothing, so
        // the sum below stays at 40 and not 80.
        game.Drag(new(800, 400), new(80, 0));
        game.ClickThrough("Lock the camera");
        game.Drag(new(800, 400), new(80, 0));
        Assert.Equal(home + 40, pivot.Euler.Y, 0.1f);
        game.ClickThrough("Reset the camera");
        Assert.Equal(home, pivot.Euler.Y, 0.1f);
    }

    [Fact]
    public void A_grid_turns_by_a_quarter()
    {
        var (a, b, c, d) = ((Color32)Color.Red, (Color32)Color.White, (Color32)Color.Black, (Color32)Color.Clear);
        // Read as rows, a b over c d becomes c a over d b, a clockwise turn. The 2 is the length
        // of a side, and four different colours make every wrong place visible.
        Assert.Equal([c, a, d, b], BrushPaint.RotateMatrix([a, b, c, d], 2));
    }

    /// <summary>
    /// In order: an opaque top replaces the bottom, and a clear top leaves it with its own alpha.
    /// Blue at 80 (128 of 255) over solid red keeps 127 parts of red, 7f, and adds 128 of blue, 80.
    /// Two clear pictures give all zeros, the case in which there is no alpha to divide by.
    /// </summary>
    [Theory]
    [InlineData("ff000080", "00ff00ff", "00ff00ff")]
    [InlineData("ff000080", "00ff0000", "ff000080")]
    [InlineData("ff0000ff", "0000ff80", "7f0080ff")]
    [InlineData("ff000000", "00ff0000", "00000000")]
    public void One_picture_lies_over_another(string bottom, string top, string expected)
    {
        var blend = ImageHelper.AlphaBlend(Texture.Plain(Color.Hex(bottom)), Texture.Plain(Color.Hex(top)));
        Assert.Equal((Color32)Color.Hex(expected), blend.Pixels[0]);
        // Pictures of different sizes are refused, not stretched.
        Assert.Throws<ArgumentException>(() => ImageHelper.AlphaBlend(blend, new Texture(2, 1)));
    }

    [Fact]
    public void The_rim_carousel_colours_only_this_car_and_no_colour_is_lost_or_drifts()
    {
        using var game = new GameDriver();
        game.OpenWorkshop("rim-carousel");
        var before = CarInView.jante.CopyForCar();
        // Opening and fitting without a choice must leave the colour as it was.
        game.ClickThrough("Open", "Fit");
        Assert.Equivalent(before.middleColor, CarInView.jante.middleColor);

        var listed = Progress.listeJantes.jantes[1];
        // A copy, because comparing the listed colour with itself would hide a change made through
        // the car.
        var listedColor = listed.plaquetteColor.Copy();
        // One coin short, so "Buy" must do nothing. The one coin added afterwards makes the exact
        // price, which leaves a balance of 0.
        Progress.playerMoney = listed.priceInfo.prixVirtuel - 1;
        game.ClickThrough("Open", "Next", "Buy");
        Assert.False(listed.achete);
        Progress.playerMoney++;
        game.ClickThrough("Buy", "Calliper");
        game.Drag(PlaceOn("Calliper strip"), new(400, 0));
        // Fitting, browsing away and back, and fitting again must not shift the colour just
        // chosen.
        game.ClickThrough("Fit", "Open", "Next", "Previous", "Fit");

        Assert.Equal((0, "Wheel_02"), (Progress.playerMoney, CarInView.jante.identifiant));
        // The long drag runs to the end of the strip: position 511, where the colour is black.
        Assert.Equal((511, "000000"), (CarInView.jante.plaquetteColor.posOnImage, CarInView.jante.plaquetteColor.htmlCode));
        Assert.Equal(listed.color.posOnImage, CarInView.jante.color.posOnImage);
        // The calliper was recoloured on the car alone; the rim in the list keeps its colour.
        Assert.Equivalent(listedColor, listed.plaquetteColor);
        Assert.Equal(4, VehicleSelector.instance.currentVehicle.GetAllInChildren<JanteInfo>().Count);
    }

    [Fact]
    public void The_projector_brush_paints_and_erases_without_touching_the_shared_livery()
    {
        using var game = new GameDriver();
        game.OpenWorkshop("paint-shop");
        var livery = Assert.IsType<Texture>(CarTextureManager.instance.LoadTextureForCar(CarInView));
        game.ClickAt(PlaceOn("Decal strip", 0.5f));
        game.ClickThrough("Stamp");
        var painted = Pictures.ShareChanged(livery, Worn);
        // The stamp must show, yet cover no more than 3 percent of the texture.
        Assert.InRange(painted, 0.0005f, 0.03f);

        // The eraser is made two steps larger than the stamp so that it also covers its rim; less
        // than a twentieth of the change may remain.
        game.ClickThrough("Erase", "Larger", "Larger", "Stamp");
        Assert.True(Pictures.ShareChanged(livery, Worn) < painted / 20);
        // The second "Erase" returns to painting. The stamp is stored before clearing, so the file
        // keeps what the car loses.
        game.ClickThrough("Erase", "Stamp", "Store", "Clear", "Really clear");
        // The same object, not an equal copy: clearing puts the shared livery back on the car, and
        // painting must not have replaced it.
        Assert.Same(livery, Worn);
        // The stored stamp was made with the enlarged brush, so it changes more than the first one
        // did.
        Assert.True(Pictures.ShareChanged(
            livery, Assert.IsType<Texture>(CarTextureManager.LoadColorTexture(CarInView.vehicleId))) > painted);
        game.ClickThrough("Delete the file");
        Assert.Null(CarTextureManager.LoadColorTexture(CarInView.vehicleId));
    }

    [Fact]
    public void The_brush_obeys_its_size_its_picture_and_the_settings_of_its_eraser()
    {
        using var game = new GameDriver();
        game.OpenWorkshop("paint-shop");
        var livery = Worn.Copy();
        // Returns a copy because the next clicks paint on, and the snapshots are compared with
        // each other later.
        Texture After(params string[] buttons)
        {
            game.ClickThrough(buttons);
            return Worn.Copy();
        }

        game.ClickAt(PlaceOn("Decal strip", 0.5f));
        var broad = After("Stamp");
        var fine = After("Clear", "Really clear", "Fine brush", "Stamp");
        // About a quarter of the area, as a brush of half the width would cover.
        Assert.InRange(Pictures.ShareChanged(livery, fine) / Pictures.ShareChanged(livery, broad), 0.15f, 0.35f);
        // The fine brush is still chosen, so any difference from the earlier fine stamp comes from
        // turning the picture.
        var turned = After("Clear", "Really clear", "Turn the picture", "Stamp");
        Assert.True(Pictures.ShareChanged(fine, turned) > 0);

        var faded = After("Erase", "Soft eraser", "Stamp");
        Assert.True(Pictures.ShareChanged(turned, faded) > 0);
        // The soft eraser must take something away but leave more than half of the change.
        Assert.True(Pictures.ShareChanged(livery, faded) > Pictures.ShareChanged(livery, turned) / 2);
        // With the layer beneath protected, the same stamp must not alter a single pixel.
        Assert.Equal(0, Pictures.ShareChanged(faded, After("Keep under the eraser", "Soft eraser", "Stamp")));
    }

    [Fact]
    public void A_set_of_decals_is_coloured_read_back_hidden_and_deleted()
    {
        using var game = new GameDriver(new GameOptions { Window = (640, 360) });
        game.OpenWorkshop("paint-shop");
        game.ClickAt(PlaceOn("Decal strip", 0.25f));
        game.ClickThrough("Paint screen", "Decals", "Lay a set", "Colour the set");
        var painter = Scene.Require<MyTexturePainter>();
        var decals = painter.brushContainer.Owner.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(decals);
        // Each decal is checked through its own material against the colour under the cursor.
        Assert.All(decals, decal => Assert.Equal(painter.stickerColorCursor.GetHtmlColor(), decal.OwnMaterial.Color.ToHex()));

        game.Screenshot();
        game.ClickThrough("Read the canvas");
        var copy = Assert.IsType<Texture>(Scene.FindObject("canvas copy")?.Require<Image>().Sprite?.Texture);
        // Looks for nearly pure green, the colour of the decal picked a quarter along the strip,
        // to show that the canvas was really copied.
        Assert.Contains(copy.Pixels.ToArray(), pixel => pixel is { R: < 40, G: > 220, B: < 40 });

        game.ClickThrough("Hide the decal");
        Assert.False(painter.brushCursor.Owner.Active);
        game.ClickThrough("Save", "Paint screen", "Decals");
        // Saving must have written a file, otherwise its deletion below would prove nothing.
        Assert.NotNull(CarTextureManager.LoadColorTexture(CarInView.vehicleId));
        game.ClickThrough("Delete the set's file");
        Assert.Null(CarTextureManager.LoadColorTexture(CarInView.vehicleId));
    }

    [Fact]
    public void Decals_from_two_saves_are_on_the_car_in_colour_after_a_restart()
    {
        using var folder = new ScratchFolder();
        // Both runs use this data folder, which is all that carries the decals over the restart.
        var options = new GameOptions { DataFolder = folder.Path, Window = (640, 360) };
        static int Count(Func<Color32, bool> matches) => Worn.Pixels.ToArray().Count(matches);
        // The braces end the first game, so the second starts from the files alone.
        using (var game = new GameDriver(options))
        {
            game.OpenWorkshop("paint-shop");
            var bodyColor = CarInView.color.Copy();
            game.ClickAt(PlaceOn("Decal strip", 0.25f));
            // The set goes into the first save and is then removed, so the second save holds only
            // the decal placed afterwards.
            game.ClickThrough("Paint screen", "Decals", "Lay a set", "Save", "Paint screen", "Decals", "Remove the set");
            game.Drag(PlaceOn("move"), new(24, 0));
            game.Drag(PlaceOn("turn"), new(20, 20));
            game.Drag(PlaceOn("resize"), new(24, 16));
            // Shows that the drag on "resize" took hold before the decal is saved.
            Assert.True(Scene.Require<MyTexturePainter>().multiplicateur > 1.1f);
            game.ClickAt(PlaceOn("Decal strip", 0.5f));
            game.ClickThrough("Save");
            // Painting decals must leave the car's body colour alone.
            Assert.Equivalent(bodyColor, CarInView.color);
            Assert.True(File.Exists(Path.Join(folder.Path, CarInView.vehicleId + "_MainTex0.png")));
        }

        // The second run has no window, so the saved decals must reach the texture without a
        // picture being drawn.
        using (var game = new GameDriver(options with { Window = null }))
        {
            game.OpenWorkshop("paint-shop");
            // Green comes from the first save and blue from the second. Finding more than 100
            // pixels of each shows that the later save did not wipe out the earlier one.
            Assert.True(Count(pixel => pixel is { R: < 40, G: > 220, B: < 40 }) > 100, "The green decal is there.");
            Assert.True(Count(pixel => pixel is { R: < 40, G: < 40, B: > 220 }) > 100, "The blue decal is there.");
        }
    }
}
