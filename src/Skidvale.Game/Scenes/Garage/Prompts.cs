/*
 * Builds two dialogs, one for a rating and one for the player's age. Each method makes its own
 * window and hands it to a component that runs it: RateUs gets the covering canvas, AgeChecker the
 * dialog, its display and two of its buttons.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The questions that a player is asked once each.</summary>
public static class Prompts
{
    public static void BuildRating()
    {
        var cover = Boxes.NewCanvas("rating cover", SortOrders.Dialog).Hidden();
        cover.AddCover();
        // The component goes on a separate holder, not on the canvas, which starts hidden.
        Boxes.NewHolder("rating", cover).Add(new RateUs { cache = cover.Owner });
    }

    /// <summary>Age, then advert consent. The garage asks, since every way to an advert leads through it.</summary>
    public static void BuildAgeGate()
    {
        var dialog = new Dialog("age gate", "howOldAreYou", 500, 600);
        dialog.body.AddText("ageInfo", 18).Tinted(Theme.Muted).Along(Anchor.Top, 48, -14);
        var display = dialog.body.AddShape("display", Theme.Well, Theme.Radius).Along(Anchor.Top, 84, 46);
        var keys = dialog.body.AddGrid(3, 14, 70).Fill(0, 150, 0, 0);
        var digits = "123456789".Select(digit => AddKey(keys, $"{digit}")).ToArray();
        // The grid has three columns, so after nine digits these two and "ok" form the fourth row.
        AddKey(keys, AgeChecker.Clear);
        AddKey(keys, "0");
        var validate = keys.AddButton("ok", null, style: ButtonStyle.Primary);
        validate.Clicked += new SceneObject("age").Add(new AgeChecker
        {
            ageCheckerPopup = dialog.window,
            ageText = display.AddFigure("", 56).Tinted(Theme.Accent).Fill(),
            validate = validate,
            buttonOne = digits[0].Owner,
        }).ValidateAge;
    }

    private static Button AddKey(Grid keys, string value)
    {
        var key = keys.AddPlainButton(value, value == AgeChecker.Clear ? "" : value, null);
        key.Caption().Size = 32;
        // "7" becomes Key.Digit7. The clear key has no such name and Enum.Parse would throw, so it
        // gets an icon and no shortcut.
        if (value == AgeChecker.Clear)
            key.AddIcon(Icon.Backspace, 34);
        else
            key.Owner.Add(new KeyShortcut { keys = new InputAction { Keys = [Enum.Parse<Key>($"Digit{value}")] } });

        key.Clicked += key.Owner.Add(new AgeButton { value = value }).SelectMe;
        return key;
    }
}
