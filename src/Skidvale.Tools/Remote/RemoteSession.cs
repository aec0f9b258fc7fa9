/*
 * Turns each script line into an action on the game and one JSON object. Execute wraps the line in
 * RemoteWords, Perform picks the command, and what it returns becomes the answer, with "ok" put
 * first. Errors a script can cause are answered with "ok" false and the session goes on, while
 * other exceptions leave Execute. Scripts count y from the top of the screen and the game from the
 * bottom, so Look and Pointer both convert it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skidvale.Tools.Remote;

/// <summary>Carries out the commands of a script and answers each with a line of JSON.</summary>
public sealed class RemoteSession(GameDriver game)
{
    /// <summary>
    /// The web defaults write names in camel case, so control.Name appears as "name"; the relaxed
    /// encoder leaves accented letters and quotes easier to read.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Scripts use these names, in upper or lower case, so renaming a member changes the script
    /// language.
    /// </summary>
    private enum KeyAction { Down, Up }

    private enum PointerAction { Down, Move, Up }

    public string Execute(string line)
    {
        JsonObject answer;
        try
        {
            // A command with nothing to report gives null, which becomes an empty object so that
            // "ok" can still be inserted.
            answer = JsonSerializer.SerializeToNode(Perform(new RemoteWords(line)), Format)?.AsObject() ?? [];
            answer.Insert(0, "ok", true);
        }
        catch (Exception exception) when (exception is RemoteException or ContentException || SafeFile.IsRefusal(exception))
        {
            answer = new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }
        return answer.ToJsonString(Format);
    }

    /// <summary>Gives what the answer holds besides "ok", if anything.</summary>
    private object? Perform(RemoteWords words)
    {
        switch (words.Command)
        {
            case "look": return Look();
            case "road": return Road();
            case "wait": game.Wait(words.Number(1)); break;
            case "until": game.UntilScene(words.Text(1)); break;
            case "workshop": game.OpenWorkshop(words.Text(1)); break;
            case "race": OpenRace(words); break;
            case "autodrive": return new { finished = ReferenceDriver.Drive(game, words.Number(1)) };
            // Takes the rest of the line, not one word, so the name may contain spaces; type and
            // shot do the same.
            case "click": game.Click(words.Rest); break;
            case "pointer": Pointer(words); break;
            case "key": PressKey(words); break;
            case "pad": Pad(words); break;
            case "type": game.Type(words.Rest); break;
            case "shot": File.WriteAllBytes(words.Rest, game.Screenshot().ToPng()); break;
            default: throw new RemoteException($"There is no command \"{words.Command}\".");
        }
        return null;
    }

    /// <summary>
    /// On a screen 720 high, a control at y 700 is listed at 20, and Pointer turns 20 back into
    /// 700.
    /// </summary>
    private static object Look() => new
    {
        scene = Scene.ActiveName,
        texts = UiQuery.Texts(),
        buttons = UiQuery.Controls().Select(control => new
        {
            control.Name,
            control.Text,
            x = Scalar.RoundToInt(control.Position.X),
            y = Scalar.RoundToInt(Screen.Height - control.Position.Y),
        }),
        focus = UiFocus.Current is { ActiveInScene: true } focused ? focused.Name : null,
        errors = Log.ErrorCount,
        race = RaceStatus.Read(),
    };

    /// <summary>
    /// Needs a terrain that has finished building; before that the command fails instead of giving
    /// a partial road.
    /// </summary>
    private static object Road() => TerrainManager.instanceOrNull is { finished: true } terrain
        ? new
        {
            points = terrain.roadMeshManager.RowsFromStart().Select(row => new[] { row.middle.X, row.middle.Y, row.middle.Z }),
            width = terrain.terrainData.roadData.roadWidth,
        }
        : throw new RemoteException("No stage is built.");

    /// <summary>
    /// Mode, world and level go by position, the rest as name=value. A missing car or laps is
    /// passed as null, which leaves the choice to RaceShortCut.
    /// </summary>
    private void OpenRace(RemoteWords words) => game.OpenRace(
        words.Choice<RegionListLoader.EventType>(1),
        words.Text(2),
        words.Text(3),
        words.Named("car"),
        RemoteWords.ParseChoice<LevelManager.DifficultyLevel>(words.Named("difficulty") ?? "EASY"),
        words.Named("laps") is { } laps ? (int)RemoteWords.ParseNumber(laps) : null);

    private void Pointer(RemoteWords words)
    {
        var finger = words.Has(4) ? (int)words.Number(4) : Touches.MouseFinger;
        var action = words.Choice<PointerAction>(3);
        // A move keeps the finger as it was, so it drags when down and hovers when up; a finger
        // not yet known counts as up.
        var down = action == PointerAction.Move ? Touches.Find(finger)?.IsDown == true : action == PointerAction.Down;
        game.Point(new Vector2(words.Number(1), Screen.Height - words.Number(2)), down, finger);
    }

    private void PressKey(RemoteWords words)
    {
        // Enum names cannot begin with a digit, so "key 5 down" looks up Digit5.
        var name = words.Text(1) is [>= '0' and <= '9' and var digit] ? $"Digit{digit}" : words.Text(1);
        Keyboard.Report(RemoteWords.ParseChoice<Key>(name), words.Choice<KeyAction>(2) == KeyAction.Down);
        game.Frames(1);
    }

    private void Pad(RemoteWords words)
    {
        // Buttons may be given as true or false, sticks as numbers; past the "connected" case the
        // value is limited to -1 to 1, so 1.5 counts as 1.
        var value = words.Text(2) switch { "true" => 1f, "false" => 0f, _ => words.Number(2) };
        if (words.Text(1) == "connected")
            Gamepad.ReportConnection(value != 0f);
        else if (Gamepad.IsConnected)
            Gamepad.Report(words.Choice<PadControl>(1), Scalar.Clamp(value, -1f, 1f));
        else
            throw new RemoteException("Connect the gamepad first: pad connected 1");
        game.Frames(1);
    }
}
