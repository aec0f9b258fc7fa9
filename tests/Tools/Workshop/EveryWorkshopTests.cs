/*
 * Opens each workshop scene the plugins offer, checks that it draws something, and clicks its
 * controls one after another until none is new or the scene has changed.
 */
using Skidvale.Tools;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

/// <summary>What holds for any workshop scene, also a new one. What each control does is tested with its scene.</summary>
public sealed class EveryWorkshopTests
{
    public static TheoryData<string> Scenes => [.. Plugins.All<IWorkshopScene>().Select(scene => scene.Name)];

    [Theory, MemberData(nameof(Scenes))]
    public void A_scene_is_drawn_and_its_controls_can_be_clicked_in_turn_without_an_error(string name)
    {
        using var game = new GameDriver(new GameOptions { Window = (640, 360) });
        game.Window?.DrawEvery = 100;
        game.OpenWorkshop(name);
        game.Wait(0.5f);
        // Some workshops lead into another scene or are still loading after half a second; these
        // are run on to the start panel.
        if (Scene.ActiveName != name || Scene.IsLoading)
            game.UntilStartPanel();
        Assert.True(game.Screenshot().Pixels.ToArray().Distinct().Count() > 100, "The picture is blank.");

        var shown = Scene.ActiveName;
        // "play" is entered beforehand so that it is never clicked.
        HashSet<string> clicked = ["play"];
        // Add returns true only for a new name, so the search finds the next control and marks it
        // in one go. The controls are listed afresh each time, so those that a click brings up get
        // their turn too.
        string? Next() => UiQuery.Controls().Select(control => control.Name).FirstOrDefault(clicked.Add);
        while (Scene.ActiveName == shown && Next() is { } next)
        {
            game.Click(next);
            game.Wait(0.1f);
        }

        // "play" already counts as one, so more than one means a real click.
        Assert.True(clicked.Count > 1, "There was nothing to click.");
        game.Screenshot();
    }
}
