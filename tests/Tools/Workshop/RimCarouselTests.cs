/*
 * Tries a colour on the rim and on its centre, and checks that both "Saved colours" and "Cancel"
 * undo it. The same click path runs for either part, with the tab's name also choosing the strip.
 */
using Skidvale.Tests.Game.Menus;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class RimCarouselTests
{
    [Theory]
    [InlineData("Rim", JanteSelector.ElementRoue.JANTE)]
    [InlineData("Centre", JanteSelector.ElementRoue.MILIEU)]
    public void A_tried_colour_shows_on_its_part_and_can_be_taken_back(string tab, JanteSelector.ElementRoue part)
    {
        using var game = new GameDriver();
        game.OpenWorkshop("rim-carousel");
        var fitted = PaintCar.vehicleData.jante;
        game.ClickThrough("Open", "Next", "Previous", "Saved colours", tab);
        // Searches again at each call, so it sees the material now on the last mesh of the part
        // rather than one kept from before the click.
        Color? Shown() => Scene.Require<JanteButton>().GetMeshToColorize(part)[^1].Material?.Color;
        var saved = Shown();

        game.ClickThrough($"{tab} strip");
        Assert.NotEqual(saved, Shown());
        game.ClickThrough("Saved colours");
        Assert.Equal(saved, Shown());
        game.ClickThrough($"{tab} strip", "Cancel");
        // Same asks for the very object fitted at the start, so an equal copy would fail.
        Assert.Same(fitted, PaintCar.vehicleData.jante);
        Assert.False(game.CanClick("Fit"));
    }
}
