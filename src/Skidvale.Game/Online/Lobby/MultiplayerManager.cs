namespace Skidvale.Game.Online;

/// <summary>
/// The lobby: its panels, and the master's decision to start. It hears the server only while its canvas is shown.
/// </summary>
public sealed class MultiplayerManager : KeptSingleton<MultiplayerManager>
{
    private const int LogLength = 220;

    /// <summary>Says that the room's race is on a level that this game does not have.</summary>
    public const string NoRaceToLoad = "raceNotLoadable";

    /// <summary>Says that the master could not start the room's race.</summary>
    public const string RaceCalledOff = "raceCalledOff";

    public required NameAndPanel[] panels;
    public required SceneObject canvas;
    public required ConnectAndJoin connectAndJoin;

    /// <summary>Tells the player who they are signed in as, or what went wrong.</summary>
    public required Label status;

    /// <summary>The steps of this visit to the lobby, for the developer: each also goes to the log, and nothing shows them.</summary>
    public string LOG { get; private set; } = "";

    public int playerAmountMin = 2;

    /// <summary>How long the master waits for a full room before a smaller one may start, in seconds.</summary>
    public float waitingTimeBeforeAutoStart = 20;

    private float startWaitingTime;

    public bool gameStarted { get; private set; }

    public string connectedPlayerName
    {
        get;
        set
        {
            field = value;
            status.Text = $"{MultiLang.instance.getText("signedInAs")} {value}";
        }
    } = "";

    private static OnlineService service => OnlineService.instance;

    public void ShowCanvas()
    {
        canvas.Active = connectAndJoin.Enabled = true;
        gameStarted = false;
        status.Text = LOG = "";
        if (GamesServiceManager.instance.userName is null)
            ShowPanel(NameAndPanel.Home);
        else
            Connect();
    }

    public void HideCanvas()
    {
        canvas.Active = connectAndJoin.Enabled = false;
        StopRoutines();
    }

    public void OpenPanel(string panelName)
    {
        foreach (var record in panels)
            record.panel.Active = record.panelName == panelName;
    }

    public void OpenLoadingPanel(string panelName)
    {
        foreach (var record in panels)
            record.loadingPanel?.Active = record.panelName == panelName;
    }

    public void Connect()
    {
        connectAndJoin.ConnectNow();
        status.Text = "";
        OpenPanel(NameAndPanel.Mode);
        OpenLoadingPanel(NameAndPanel.Mode);
    }

    public void ConnectToGamesService() => GamesServiceManager.instance.ConnectUser();

    public void CreateOrJoinRandomRoom()
    {
        // Without a room list there is nothing to choose from yet, or any more.
        if (connectAndJoin.roomList is null)
        {
            Connect();
            return;
        }

        connectAndJoin.CreateOrJoinRandomRoom();
        status.Text = "";
        ShowPanel(NameAndPanel.WaitingRandom);
    }

    /// <summary>Gives up waiting and says why.</summary>
    public void BackToMode(string messageKey)
    {
        StopRoutines();
        ShowPanel(NameAndPanel.Mode);
        status.Text = MultiLang.instance.getText(messageKey);
    }

    public void StartTryingToStart()
    {
        Log(nameof(StartTryingToStart));
        startWaitingTime = Time.Now;
        StopRoutines();
        Run(TryToStart());
    }

    public bool CanStart() => service.room is { } room
        && (room.Players.Count == room.MaxPlayers
            || (Time.Now - startWaitingTime >= waitingTimeBeforeAutoStart && room.Players.Count >= playerAmountMin));

    public void StartGame()
    {
        RestartManager.instance.isMultiplayer = true;
        HideCanvas();
        gameStarted = true;
        MobileAdsManager.instance.LoadScene(SceneNames.Game, force: false);
    }

    public void Log(string text)
    {
        Skidvale.Engine.Hosting.Log.Info($"Lobby: {text}");
        var all = $"{LOG} - {text}";
        LOG = all[Math.Max(0, all.Length - LogLength)..];
    }

    private void ShowPanel(string panelName)
    {
        OpenPanel(panelName);
        OpenLoadingPanel(NameAndPanel.None);
    }

    private IEnumerator<Wait> TryToStart()
    {
        var tmpPlayerCount = 0;
        while (service.room is { } room)
        {
            if (room.Players.Count != tmpPlayerCount)
            {
                tmpPlayerCount = room.Players.Count;
                Log($"{tmpPlayerCount} players");
            }

            var canStart = CanStart();
            yield return Wait.EndOfFrame;
            if (canStart && service.isMaster)
            {
                StartForEveryone();
                yield break;
            }
        }
    }

    private void StartForEveryone()
    {
        var levels = LevelManager.instance;
        if (!levels.SelectRandomWorldAndLevel())
        {
            connectAndJoin.CallOff();
            BackToMode(NoRaceToLoad);
            return;
        }

        service.rooms.Tell(new Broadcast.SetOpen(false));
        connectAndJoin.SendStartGameSignal(levels.worldDataIndex, levels.levelDataIndex);
        StartGame();
        Log("ROOM CLOSED");
    }
}
