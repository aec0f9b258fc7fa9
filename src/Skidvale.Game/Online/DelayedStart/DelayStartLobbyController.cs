/*
 * Drives the search for a room as a chain of replies from the room service. Once connected, the
 * start button asks for a random room; if that is refused, a room is created under a drawn number,
 * and a taken name leads to another draw. Each stage goes through Offer, which keeps the buttons
 * and the status text in step.
 */
namespace Skidvale.Game.Online;

/// <summary>Finds the player any room with a free place, or opens a numbered one.</summary>
public sealed class DelayStartLobbyController : Component, IRoomListener
{
    private const int RoomNumbers = 10_000;

    public required SceneObject delayStartButton;
    public required SceneObject delayCancelButton;

    /// <summary>Connects again after the server was lost.</summary>
    public required SceneObject retryButton;

    public required Label status;
    public int roomSize = Protocol.MaxPlayersInRoom;

    private static RoomClient rooms => OnlineService.instance.rooms;

    public void DelayStart()
    {
        Offer(delayCancelButton, "searchingRoom");
        rooms.JoinRandomRoom();
        Log.Info("Delay Start");
    }

    public void DelayCancel()
    {
        Offer(delayStartButton, "connected");
        rooms.LeaveRoom();
    }

    public void Retry()
    {
        Offer(null, "connecting");
        Require<NetworkController>().Connect();
    }

    public void OnConnected()
    {
        // The waiting room follows the master's scene change only while this is set, so it must be
        // on before a room is entered.
        OnlineService.instance.automaticallySyncScene = true;
        Offer(delayStartButton, "connected");
    }

    public void OnDisconnected(DisconnectCause cause) => Offer(retryButton, "serverUnreachable");

    public void OnRoomRefused(RoomOperation operation, Refusal reason)
    {
        // The limit is tested before the operation, because the next two branches answer a refusal
        // with a new request and would otherwise keep asking.
        if (reason.IsTooManyAttempts())
        {
            Offer(delayStartButton, "tooManyAttempts");
        }
        else if (operation == RoomOperation.JoinRandom)
        {
            CreateRoom();
        }
        else if (reason == Refusal.NameTaken)
        {
            Log.Info("Failed to create room... trying again");
            // CreateRoom draws again, so if Room42 is taken the next try most likely has another
            // number.
            CreateRoom();
        }
        else
        {
            Offer(delayStartButton, "roomNotCreated");
        }
    }

    protected override void OnFirstFrame() => Offer(null, "connecting");

    private void CreateRoom()
    {
        Log.Info("Creating room now");
        var number = Chance.Range(0, RoomNumbers);
        rooms.CreateRoom($"Room{number}", new RoomOptions(roomSize));
        Log.Info($"{number}");
    }

    /// <summary>
    /// Shows the given button and hides the other two; null hides all three, for stages in which
    /// the player can just wait, and leaves the focus where it was.
    /// </summary>
    private void Offer(SceneObject? button, string statusKey)
    {
        foreach (var candidate in new[] { delayStartButton, delayCancelButton, retryButton })
            candidate.Active = candidate == button;
        status.Text = MultiLang.instance.getText(statusKey);
        if (button is not null)
            UiSelectionManager.instanceOrNull?.Focus(button);
    }
}
