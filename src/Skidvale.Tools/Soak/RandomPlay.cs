namespace Skidvale.Tools.Soak;

/// <summary>
/// Lets a <see cref="RandomPlayer"/> loose on one save, and watches for logged errors, screens with no way out and harm to
/// the save. The game is launched again after every fault, and whenever the player quits. Given a server, every other
/// launch begins in a waiting room with a <see cref="Stranger"/>.
/// </summary>
public sealed class RandomPlay(GameOptions options, string dataFolder, int seed)
{
    private const int MovesRemembered = 30;
    private const int PocketMoney = 20000;

    /// <summary>On average, how many moves pass before the player has to find the way home.</summary>
    private const int MovesPerOuting = 250;

    private readonly Dice dice = new(seed);
    private readonly SaveFile save = new(dataFolder);
    private readonly Queue<string> lastMoves = [];
    private readonly ClickTally clicks = new();
    private readonly SortedDictionary<string, int> visits = [];
    private DateTime saveChecked;
    private int moves;
    private int launches;
    private int finishes;

    public List<string> Faults { get; } = [];

    public IReadOnlyCollection<string> ScenesSeen => visits.Keys;

    /// <summary>Simulated time played so far.</summary>
    public double Seconds { get; private set; }

    public string Summary => $"Seed {seed}: {Seconds / 60:0} minutes, {moves} moves, {clicks.DistinctControls} controls, "
        + $"{launches} launches, {finishes} races finished, {Faults.Count} faults.\n"
        + string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"));

    /// <summary>Plays until the time is up, the player quits or something goes wrong.</summary>
    public void Launch(double until, int drawEvery = 1)
    {
        var clock = new SimulatedClock(30) { Origin = dice.Range(0, 1 << 30) };
        using var game = new GameDriver(options with { DataFolder = dataFolder }, clock);
        game.Window?.DrawEvery = drawEvery;
        if (++launches % 3 == 0)
            DataManager.instance.playerData.playerMoney += PocketMoney;

        using var stranger = options.Server is { } server ? new Stranger(new Uri(server), seed + launches) : null;
        if (stranger is not null && launches % 2 == 1)
            stranger.Meet(game);

        var (player, began) = (new RandomPlayer(game, clock, dice, clicks), Seconds);
        string? fault = null;
        while (fault is null && Seconds < until && !Host.QuitRequested)
        {
            stranger?.Move();
            fault = Play(game, player) ?? (Log.ErrorCount > 0 ? "An error was logged" : FindSaveFault());
            Seconds = began + Time.Real;
        }

        if (fault is not null)
        {
            var controls = string.Join(", ", UiQuery.Controls().Select(control => control.Name));
            Faults.Add($"{fault} at {Seconds:0} s in \"{Scene.ActiveName}\" ({controls}), after: {string.Join("; ", lastMoves)}");
        }
    }

    private string? Play(GameDriver game, RandomPlayer player)
    {
        if (dice.Range(0, MovesPerOuting) == 0)
        {
            Remember($"{Scene.ActiveName}: go home");
            player.Settle();
            return WayHome.Find(game, dice) || Log.ErrorCount > 0 ? null : "There is no way home";
        }

        var (scene, before) = (Scene.ActiveName, RaceStatus.Read());
        Remember($"{scene}: {player.Move()}");
        if (Scene.ActiveName != scene)
        {
            var place = Scene.ActiveName + (RestartManager.instance.isMultiplayer ? " (online)" : "");
            visits[place] = visits.GetValueOrDefault(place) + 1;
        }

        var race = RaceStatus.Read();
        finishes += before is { Finished: false } && race is { Finished: true } ? 1 : 0;
        return race is not null && !float.IsFinite(race.X + race.Y + race.Z + race.Speed) ? "The car is nowhere" : null;
    }

    private string? FindSaveFault()
    {
        var written = File.GetLastWriteTimeUtc(save.path);
        if (written == saveChecked)
            return null;

        saveChecked = written;
        try
        {
            return save.Read() switch { null => "The save is gone", { playerMoney: < 0 } => "The purse is overdrawn", _ => null };
        }
        catch (InvalidDataException exception)
        {
            return $"The save is unreadable ({exception.Message})";
        }
    }

    private void Remember(string move)
    {
        moves++;
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
