/*
 * Drives the garage through its buttons, keys and drags, and checks the car on show, its paint,
 * livery and rims, and the camera that orbits it. A test gets its own GameDriver, sets up any
 * progress it needs and then calls OpenGarage, which loads the scene. Results are read both from
 * the live scene and from Stored(), so that a change which shows but is not saved is caught.
 */
using Skidvale.Tests.Game.Menus;
using static Skidvale.Tests.Game.Garage.GarageDriving;
using static Skidvale.Tests.Game.Menus.MenuDriving;
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Game.Garage;

public sealed class CarouselTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// X is the turn round the car and Y the tilt, both in degrees and read from two separate scene
    /// objects.
    /// </summary>
    private static Vector2 Orbit => new(CameraAutoMove.instance.horiz.LocalEuler.Y, CameraAutoMove.instance.vertic.LocalEuler.X);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_car_comes_into_view_alone_dressed_and_with_the_action_that_fits_it()
    {
        game.OpenGarage(carsOwned: 2);
        Assert.False(game.CanClick("previous"));
        foreach (var (index, car) in Progress.vehicleDatas.vehicleDatas.Index())
        {
            if (index > 0)
                game.PressAll("next");

            Assert.Equal(car.vehicleId, Assert.Single(Scene.FindAll<VehicleDataKeeper>()).vehicleId);
            // Four rims in the whole scene also prove that no other car is still showing its own.
            Assert.Equal((car.vehicleId + "_1", 4), (WornTexture, VisibleRims.Count()));
            // Car 0 is owned and selected, car 1 just owned, and the rest are for sale. Single
            // fails if two of the three buttons can be clicked at once.
            Assert.Equal(index switch { 0 => "play", 1 => "select", _ => "buy" },
                ((string[])["play", "select", "buy"]).Single(game.CanClick));
            Assert.Equal(car.achete, game.CanClick("paint"));
        }

        // At the last car "next" goes dead, so the focus has to move to "previous" or the keys
        // would have nothing to work from.
        Assert.Equal((false, "previous"), (game.CanClick("next"), UiFocus.Current?.Name));
        game.PressAll("upgrades");
        Assert.Contains(MultiLang.instance.getText("youMustFirstBuyCar"), UiQuery.Texts());
    }

    [Theory]
    [InlineData(false, true, SceneNames.Home)]
    [InlineData(true, false, SceneNames.FirstConfig)]
    public void Selecting_is_saved_and_play_leads_on(bool raceChosen, bool controlsChosen, string next)
    {
        (LevelManager.instance.readyToLaunchGame, Progress.firstTimeConfigSet) = (raceChosen, controlsChosen);
        game.OpenGarage(carsOwned: 2);
        game.PressAll("next select", Hands.Keyboard);
        var cars = Stored().vehicleDatas;
        Assert.Equal((1, CarInView.vehicleId), (cars.selectedVehicleIndex, Stored().selectedVehicleId));
        Assert.Equal(CarInView.vehicleId, cars.vehicleDatas.Single(car => car.selected).vehicleId);

        // Return is tapped without steering the focus, so selecting must leave the keys ready to
        // go on. With no race chosen that leads home; with one chosen but no controls, to the
        // controls screen.
        game.Tap(Key.Return);
        game.UntilScene(next);
        Assert.False(LevelManager.instance.readyToLaunchGame);
    }

    [Fact]
    public void Paint_goes_to_the_car_in_view_and_is_saved_even_when_the_player_leaves_from_the_panel()
    {
        game.OpenGarage(carsOwned: 2);
        game.PressAll("paint wholeCar 0E8C84 done next paint wholeCar FF4F9A bonnet 17181C");
        // The second car's panel is left without "done", so its colours are stored just if leaving
        // saves them too.
        game.Press(Hands.Mouse, "back", SceneNames.Home);

        var cars = Stored().vehicleDatas.vehicleDatas;
        Assert.All(cars[0].partColors, part => Assert.Equal("0E8C84", part.finalColor));
        Assert.All(cars[1].partColors, part => Assert.Equal(part.partName == "bonnet" ? "17181C" : "FF4F9A", part.finalColor));
    }

    [Fact]
    public void A_livery_can_be_chosen_after_all_were_removed_and_a_purchase_locks_none()
    {
        game.OpenGarage();
        game.PressAll("livery livery2 standardLivery");
        Assert.Equal(CarInView.vehicleId + "_1", WornTexture);

        // Reports a purchase as gone through without opening a shop, to see that livery4 can still
        // be picked afterwards.
        UvColorManager.FinalizeBuySticker(BuyManager.BuyIssue.OK);
        game.PressAll("livery4 done");
        Assert.Equal(CarInView.vehicleId + "_4", Stored().vehicleDatas.vehicleDatas[0].stickerInfo?.stickerName);
        Assert.Equal(CarInView.vehicleId + "_4", WornTexture);
    }

    [Fact]
    public void A_rim_that_was_only_tried_on_goes_back_and_so_does_the_camera()
    {
        game.OpenGarage();
        var home = Orbit;
        // Goes back to a rim already tried, so a set left over from an earlier try would show up
        // as more than four rims.
        game.PressAll("rims Wheel_02 Wheel_03 Wheel_02");
        Assert.Equal(Enumerable.Repeat("Wheel_02", 4), VisibleRims);
        Assert.True(Vector2.Distance(home, Orbit) > 20);

        game.Tap(Key.Escape);
        // The camera turns back over several frames, and the drag manager stays locked until it is
        // there; measured sooner, the orbit would be off.
        game.Until(() => !MyDragManager.instance.locked, "the end of the turn", 2);
        Assert.Equal(Enumerable.Repeat("Wheel_01", 4), VisibleRims);
        Assert.True(Vector2.Distance(home, Orbit) < 0.1f);
        Assert.Equal(SceneNames.Garage, Scene.ActiveName);
    }

    [Fact]
    public void Dragging_orbits_within_limits_and_hides_what_comes_in_the_way()
    {
        game.OpenGarage();
        var start = new Vector2(600, 400);
        game.Drag(start, new(0, -200));
        Assert.Equal(55, Orbit.Y, 0.01f);
        game.Drag(start, new(0, 200));
        // An angle just below zero may read as nearly 360, so the difference from 0 is compared
        // instead of the raw value.
        Assert.Equal(0, Scalar.DeltaAngle(0, Orbit.Y), 0.01f);

        var props = Scene.FindAll<GarageObstacle>().ConvertAll(prop => prop.Require<MeshRenderer>());
        foreach (var prop in props.Take(2))
        {
            var throughProp = Quaternion.Looking(-prop.Bounds.Centre).Euler.Y;
            // Dragging turns the camera half a degree a pixel, so 30 degrees need 60 pixels. The
            // target is the heading from which the camera looks at the centre through the prop.
            game.Drag(start, new(2 * Scalar.DeltaAngle(Orbit.X, throughProp), 0));
            game.Wait(1);
            // On the second round this also proves that the first prop has come back.
            Assert.Same(prop, Assert.Single(props, other => !other.Enabled));
        }
    }
}
