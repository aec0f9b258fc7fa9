namespace Skidvale.Game.Online;

/// <summary>
/// Takes the player into the room of the typed code. The first friend to arrive creates it, hidden from strangers.
/// </summary>
public sealed class CodeRoomController : Component, IRoomListener
{
    public required NetworkController network;
    public required Label status;

    private bool isJoining;

    public void Join()
    {
        if (isJoining)
            return;

        isJoining = true;
        status.Text = MultiLang.instance.getText("connecting");
        network.Connect();
    }

    public void OnConnected()
    {
        OnlineService.instance.automaticallySyncScene = true;
        OnlineService.instance.rooms.JoinRoom(CodeManager.instance.code, orCreate: new RoomOptions(IsVisible: false));
    }

    public void OnRoomRefused(RoomOperation operation, Refusal reason) =>
        Fail(reason.IsTooManyAttempts() ? "tooManyAttempts" : "roomUnavailable");

    public void OnDisconnected(DisconnectCause cause) => Fail("serverUnreachable");

    private void Fail(string key)
    {
        isJoining = false;
        status.Text = MultiLang.instance.getText(key);
    }
}
