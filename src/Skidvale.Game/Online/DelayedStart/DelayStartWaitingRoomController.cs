/*
 * Runs the waiting room's countdown on each player's machine and lets the master start the race
 * when it ends. Room events update the player count and two flags, which decide in each frame
 * which of two timers runs; the master sends its time when someone enters, to bring the others
 * into line. At zero the master picks a level, sends the start call, closes the room and loads the
 * game scene. The other players wait for the calls that follow from this.
 */
using System.Globalization;

namespace Skidvale.Game.Online;

/// <summary>Counts down to the race once enough players are in the room, and faster once it has been full.</summary>
public sealed class DelayStartWaitingRoomController : Component, IRoomListener
{
    public required int menuSceneIndex;
    public required Label playerCountDisplay;
    public required Label timerToStartDisplay;
    public int minPlayersToStart = 2;

    /// <summary>The countdown of a room that is not full, in seconds.</summary>
    public float maxWaitTime = 20;

    public float maxFullRoomWaitTime = 3;

    private int playerCount;
    private bool readyToCountDown;
    /// <summary>
    /// Set when the room fills and cleared when the count drops below the minimum. With 4 places
    /// and a minimum of 2, going from 4 players to 3 keeps the fast countdown; going to 1 ends it.
    /// </summary>
    private bool readyToStart;
    private bool startingGame;
    private float notFullRoomTimer;
    private float fullRoomTimer;

    public float timerToStartGame { get; private set; }

    private static OnlineService service => OnlineService.instance;

    public void DelayCancel()
    {
        service.rooms.LeaveRoom();
        Scene.Load(menuSceneIndex);
    }

    /// <summary>Leaves for the menu, and says why.</summary>
    public void GiveUp(string messageKey)
    {
        PopupManager.instance.ShowOk(messageKey, translate: true);
        DelayCancel();
    }

    public void OnPlayerEntered(Player player)
    {
        PlayerCountUpdate();
        if (service.isMaster)
            service.rooms.Tell(new Broadcast.SyncTimer(timerToStartGame));
    }

    public void OnPlayerLeft(Player player) => PlayerCountUpdate();

    /// <summary>If the countdown ran out while the old master was already gone, the start falls to the new one.</summary>
    public void OnMasterSwitched(Player master) => startingGame = false;

    public void OnSyncTimer(float seconds) => RPC_SyncTimer(seconds);

    public void OnLoadScene(string name)
    {
        // Only after a start call that named a level which this game has.
        if (service.automaticallySyncScene && RestartManager.instance.isMultiplayer)
            Scene.Load(name);
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        PopupManager.instance.ShowOk("connectionLost", translate: true);
        Scene.Load(menuSceneIndex);
    }

    protected override void OnFirstFrame()
    {
        ResetTimer();
        PlayerCountUpdate();
    }

    protected override void OnFrame() => WaitingForMorePlayers();

    private void RPC_SyncTimer(float timeIn)
    {
        // With the default limits, a received 12 sets the slow timer to 12 and leaves the
        // full-room timer at 3; a received 2 sets both to 2. A time above maxWaitTime is cut to
        // it.
        timerToStartGame = notFullRoomTimer = MathF.Min(timeIn, maxWaitTime);
        fullRoomTimer = MathF.Min(fullRoomTimer, timeIn);
    }

    private void PlayerCountUpdate()
    {
        if (service.room is not { } room)
            return;

        playerCount = room.Players.Count;
        playerCountDisplay.Text = $"{playerCount}:{room.MaxPlayers}";
        if (playerCount == room.MaxPlayers)
            readyToStart = true;
        else if (playerCount < minPlayersToStart)
            readyToCountDown = readyToStart = false;
        else
            readyToCountDown = true;
    }

    private void WaitingForMorePlayers()
    {
        // A lone player's timers are refilled in each frame, so the countdown begins from the top
        // when a second one arrives.
        if (playerCount <= 1)
            ResetTimer();

        // Each timer loses time just while it is the chosen one. The full-room timer goes first,
        // as both flags can be set together.
        if (readyToStart)
            timerToStartGame = fullRoomTimer -= Time.Delta;
        else if (readyToCountDown)
            timerToStartGame = notFullRoomTimer -= Time.Delta;

        // Formatting into a stack buffer spares a new string per frame. The value is rounded, so
        // 2.4 shows as 02, and the lower bound holds the display at 00.
        Span<char> digits = stackalloc char[8];
        MathF.Max(timerToStartGame, 0).TryFormat(digits, out var length, "00", CultureInfo.InvariantCulture);
        timerToStartDisplay.SetText(digits[..length]);
        // The timer stays at or below zero in later frames, so without the flag the start would be
        // repeated in each of them.
        if (timerToStartGame <= 0 && !startingGame)
            StartGame();
    }

    private void ResetTimer()
    {
        timerToStartGame = notFullRoomTimer = maxWaitTime;
        fullRoomTimer = maxFullRoomWaitTime;
    }

    private void StartGame()
    {
        startingGame = true;
        // Players who are not the master stop here with the flag set; OnMasterSwitched clears it,
        // so that a new master gets here again.
        if (service.room is not { LocalIsMaster: true } room)
            return;

        // After a change of master the start may have been sent already; a second draw could then
        // name a different level from the one the others follow.
        if (!room.HasStarted)
        {
            if (!LevelManager.instance.SelectRandomWorldAndLevel())
            {
                // CallOff goes first because the others must be told while this player is still in
                // the room.
                Require<ConnectAndJoin>().CallOff();
                GiveUp(MultiplayerManager.NoRaceToLoad);
                return;
            }

            Require<ConnectAndJoin>()
                .SendStartGameSignal(LevelManager.instance.worldDataIndex, LevelManager.instance.levelDataIndex);
        }

        // OnLoadScene and the handler of the start call both test this flag: the first needs it to
        // load a scene, the second returns early on it.
        RestartManager.instance.isMultiplayer = true;
        service.rooms.Tell(new Broadcast.SetOpen(false));
        service.LoadSceneForRoom(SceneNames.Game);
    }
}
