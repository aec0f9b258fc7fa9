/*
 * Checks the race's number, time and direction displays by what their images show, read back as
 * text through RaceDriving's Digits. The first test builds displays on an empty canvas; the second
 * presses the workshop's buttons and looks at the displays there. Each test has a game of its own,
 * closed by Dispose.
 */
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Game.Race;

public sealed class DisplayTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Digits_drop_their_leading_zeros_whatever_they_showed_before()
    {
        var canvas = Boxes.NewCanvas("test");
        var speed = canvas.AddDigits(3, 40, leadingZeros: false);
        // The order matters: 105 fills three places, 5 must clear two of them, 0 must keep one,
        // and 70 must bring a place back without losing its last zero.
        foreach (var number in (int[])[105, 5, 0, 70])
        {
            speed.UpdateAll(number);
            Assert.Equal($"{number}", speed.Digits());
        }

        var time = canvas.AddTime(40);
        // 3725.5 seconds are 1 hour, 2 minutes and 5.5 seconds. The display has no place for hours
        // and shows 02, 05 and 500.
        time.UpdateTime(3725.5f);
        Assert.Equal("0205500", time.Digits());
    }

    [Fact]
    public void The_workshop_s_displays_answer_their_buttons()
    {
        game.OpenWorkshop("displays");
        game.Click("Show 70");
        Assert.Equal([2, 3, 3], Scene.FindAll<NumberUiSystem>().Select(row => row.numbersUi.Count(place => place.Owner.Active)));
        game.Click("Colour");
        Assert.Equal(Theme.Accent, Scene.Require<TimeUiShower>().millis.numbersUi[0].Color);

        var icons = Scene.Require<DirIconManager>().directionIcons;
        game.Click("Kink right");
        // Left and right share an icon: a scale of 1 points it right, -1 mirrors it to the left.
        Assert.Equal((icons[0], 1f), (Assert.Single(icons, icon => icon.image.Enabled), icons[0].image.Rect.Scale.X));
        game.Click("Hairpin left");
        Assert.Equal((icons[2], -1f), (Assert.Single(icons, icon => icon.image.Enabled), icons[2].image.Rect.Scale.X));
        game.Click("Numbered bend");
        var bend = Scene.Require<UiIndicator>();
        game.Click("Mark time");
        game.Wait(3);
        Assert.Equal(("85", Vector2.One), (bend.Digits(), bend.rect.Scale));
        game.Wait(1.2f);
        game.Click("Mark time");
        Assert.Equal((true, false), (bend.free, bend.Owner.Active));
        Assert.DoesNotContain(icons, icon => icon.image.Enabled);
        // The waits of 3 and 1.2 seconds lie between the two marks, hence 4 whole seconds.
        Assert.Contains(UiQuery.Texts(), text => text.StartsWith("[mark]: 0:04:"));
        Assert.InRange(int.Parse(Scene.Require<TestNumberMesh>().Digits()), 35, 46);

        game.Click("french");
        Assert.Contains("MAUVAIS SENS", UiQuery.Texts());
    }
}
