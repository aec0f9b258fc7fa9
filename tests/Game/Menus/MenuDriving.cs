namespace Skidvale.Tests.Game.Menus;

/// <summary>What the menu tests share: a player with one kind of device, and a check of what is on screen.</summary>
public static class MenuDriving
{
    private const int MostSteps = 20;

    public enum Hands
    {
        Mouse,
        Keyboard,
        Gamepad,
    }

    public static PlayerData Progress => DataManager.instance.playerData;

    /// <summary>Presses a button with one device alone, moving the focus to it as a player would.</summary>
    public static void Press(this GameDriver game, Hands hands, string name)
    {
        game.Wait(0.3f);
        game.Until(() => game.CanClick(name), $"the button \"{name}\"", 5);
        game.Frames(2);
        if (hands == Hands.Mouse)
        {
            game.Click(name);
            return;
        }

        var tried = new HashSet<(SceneObject, Key)>();
        for (var step = 0; UiFocus.Current?.Name != name; step++)
        {
            Assert.True(step < MostSteps, $"The focus cannot reach \"{name}\" in \"{Scene.ActiveName}\".");
            var from = Assert.IsType<SceneObject>(UiFocus.Current);
            var way =
                UiQuery.Controls().Last(control => control.Name == name).Position - from.Require<UiRect>().ScreenBounds.Centre;
            var (across, upOrDown) = (way.X > 0 ? Key.Right : Key.Left, way.Y > 0 ? Key.Up : Key.Down);
            var key = MathF.Abs(way.Y) > 30 && tried.Add((from, upOrDown)) ? upOrDown : across;
            game.Tap(hands, key, Enum.Parse<PadControl>($"{key}"));
        }

        game.Tap(hands, Key.Return, PadControl.South);
    }

    public static void Press(this GameDriver game, Hands hands, string name, string leadsTo)
    {
        game.Press(hands, name);
        game.UntilScene(leadsTo);
    }

    public static void GoBack(this GameDriver game, Hands hands)
    {
        game.Wait(0.3f);
        if (hands == Hands.Mouse)
            game.Click("back");
        else
            game.Tap(hands, Key.Escape, PadControl.East);
    }

    /// <summary>Clicks buttons in turn, waiting out any scene change that they start.</summary>
    public static void ClickThrough(this GameDriver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Until(() => game.CanClick(name), $"the button \"{name}\"", 30);
            game.Click(name);
            game.Frames(1);
        }
    }

    /// <summary>Gives the player the first car.</summary>
    public static void OwnACar()
    {
        Progress.vehicleDatas.vehicleDatas[0].achete = true;
        Progress.SelectVehicle(0);
    }

    public static void SetResult(LevelData level, int place)
    {
        (level.locked, level.record, level.tableauTemps.playerTimeIndex) = (false, 65.432f, place);
        level.tableauTemps.tempsItems =
            [.. Enumerable.Range(0, 8).Select(row => new TempsItem { isPlayer = row == place, temps = 999 })];
    }

    /// <summary>The texts that spill out of their rectangle or off the screen.</summary>
    public static IEnumerable<string> ClippedTexts() =>
        from label in UiQuery.Labels()
        let bounds = label.Rect.ScreenBounds
        let onScreen = bounds.Intersection(Rect.Between(Vector2.Zero, Screen.Size))
        where label.Overflows || Vector2.Distance(onScreen.Size, bounds.Size) > 1
        select $"{MultiLang.instance.langue}, {Scene.ActiveName}, {Screen.Size}: {label.PlainText}";

    private static void Tap(this GameDriver game, Hands hands, Key key, PadControl button)
    {
        if (hands == Hands.Keyboard)
            game.Tap(key);
        else
            game.Tap(button);
    }
}
