/*
 * Follows longer paths through the garage. One test takes a new player from the first questions to
 * a race across a restart, with two GameDrivers running one after the other on the same data
 * folder, so what the second sees must have been saved by the first. The other two go through the
 * languages, looking for clipped texts in the panels and for the names and layout of the rim
 * cards.
 */
using Skidvale.Tests.Game.Menus;
using static Skidvale.Tests.Game.Garage.GarageDriving;
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Garage;

public sealed class GarageJourneyTests
{
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void A_new_player_makes_a_car_their_own_and_after_a_restart_races_it(Hands hands)
    {
        using var folder = new ScratchFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        float topSpeed;
        // The block ends before the second driver starts, so the first game is closed by the time
        // its folder is read again.
        using (var game = new GameDriver(options))
        {
            game.Press(hands, "garage", SceneNames.Garage);
            // Age 25, no to personalised ads, then on to the second car and its purchase.
            game.PressAll("2 5 ok no next buy yes", hands);
            // Worked out before the upgrade is bought, since buying raises currentSpeed and the
            // step would then be counted twice.
            topSpeed = CarInView.vehicleStats.currentSpeed + Progress.vehicleDatas.statEvolution.speed;
            game.PressAll("upgrades speed yes done", hands);
            game.PressAll("paint roof 7A3FD0 done", hands);
            game.PressAll("livery livery3 done", hands);
            game.PressAll("rims Wheel_03 buy yes done", hands);
            game.Press(hands, "play", SceneNames.Home);
        }

        using (var game = new GameDriver(options))
        {
            var car = Progress.vehicleDatas.vehicleDatas[1];
            Assert.Equal((25, true, false), (Progress.playerAge, Progress.adConsentSet, Progress.showPersonalizedAds));
            // Compares the whole list of parts in that colour, so paint that spread beyond the
            // roof would fail as well.
            Assert.Equal(["roof"], car.partColors.Where(part => part.finalColor == "7A3FD0").Select(part => part.partName));

            game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
            var racer = Assert.IsType<VehicleDataKeeper>(VehicleDataKeeper.selectedVehicle);
            Assert.Equal(car.vehicleId + "_3", racer.meshCarosserie.Material?.MainTexture?.Name);
            Assert.Equal(Enumerable.Repeat("Wheel_03", 4), VisibleRims);
            Assert.Equal(topSpeed, racer.carController.maxspeed);
        }
    }

    [Fact]
    public void No_panel_clips_a_text_in_any_language()
    {
        using var game = new GameDriver();
        Screen.Resize(800, 600);
        game.OpenGarage();
        var clipped = new List<string>();
        // An entry ends with a panel or car on show, and the next one starts by closing it where
        // needed. The texts are checked between entries, so joining two would skip a view.
        string[] tour = ["next", "previous upgrades", "done paint", "done livery livery2", "done rims", "done shop"];
        foreach (var steps in tour)
        {
            game.PressAll(steps);
            for (var language = 0; language < LanguageInfo.languages.Count; language++)
            {
                MultiLang.instance.SelectLanguage(language);
                game.Frames(2);
                // Gathers the clipped texts instead of stopping at the first, so one run names
                // them across languages and panels.
                clipped.AddRange(ClippedTexts());
            }
        }

        Assert.Empty(clipped);
    }

    [Fact]
    public void The_rim_list_rests_on_whole_cards_beside_the_buttons_and_names_them_in_every_language()
    {
        using var game = new GameDriver();
        game.OpenGarage();
        game.PressAll("rims");
        var rims = Scene.FindAll<JanteButtonSelector>().ToList();
        var list = rims[0].GetInParents<ScrollView>()!;
        var buttons = Assert.IsType<SceneObject>(Scene.FindObject("done")).Require<UiRect>().ScreenBounds;
        var shown = new List<Rect>();
        foreach (var end in (float[])[0, 1])
        {
            list.Progress = end;
            game.Frames(1);
            // Keeps the cards that overlap the list at all. A card cut by the edge then differs
            // from its own intersection with the list and fails the check below.
            shown = [.. rims.Select(rim => rim.Require<UiRect>().ScreenBounds)
                .Where(card => card.Intersection(list.Rect.ScreenBounds).Size.X > 0)];
            Assert.All(shown, card => Assert.Equal(card, card.Intersection(list.Rect.ScreenBounds)));
            Assert.True(shown[^1].Max.X < buttons.Min.X);
        }

        // The loop ends with the list at 1, so this shows that the last rim can be scrolled into
        // view.
        Assert.Equal(rims[^1].Require<UiRect>().ScreenBounds, shown[^1]);
        foreach (var language in LanguageInfo.languages)
        {
            MultiLang.instance.SelectLanguage(language.id);
            // Reads the language file itself, so a missing name fails here with the language and
            // the rim in the message.
            var names = Resources.RequireJson<LanguageText>($"lang/{language.languageEN}").traductions
                .ToDictionary(text => text.name, text => text.translation);
            foreach (var rim in Progress.listeJantes.jantes)
            {
                var label = Assert.IsType<SceneObject>(Scene.FindObject(RimPanel.NameKey(rim) + " label")).Require<Label>();
                Assert.True(names.TryGetValue(RimPanel.NameKey(rim), out var name), $"{language.languageEN} has no name for {rim.nom}.");
                Assert.Equal(MultiLang.ToCapitals(name), label.Text);
            }
        }
    }
}
