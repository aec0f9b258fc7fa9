namespace Skidvale.Game.Online;

/// <summary>The sign-in to the games service, which gives the player a name in online rooms.</summary>
public sealed class GamesServiceManager : KeptSingleton<GamesServiceManager>
{
    /// <summary>Lets the sign-in lapse before the server would refuse its ticket, so that no connection carries a stale one.</summary>
    private static readonly TimeSpan TicketMargin = TimeSpan.FromMinutes(1);

    private string? signedInName;
    private RoomPass? roomPass;
    private float signedInUntil;

    /// <summary>Null until the player has signed in, and again once the ticket for the rooms has run out.</summary>
    public string? userName => Time.Real < signedInUntil ? signedInName : null;

    /// <summary>What the room service knows the player by; null for a guest.</summary>
    public RoomPass? pass => userName is null ? null : roomPass;

    public void ConnectUser()
    {
        if (userName is not null)
            return;

        StopRoutines();
        this.WhenAnswered(AccountCalls.RequestToken(IdentityProvider.Games), token =>
        {
            if (token.Error is null)
                this.WhenAnswered(OnlineService.instance.accounts.SignInToGames(token.AccessToken), OnSignIn);
            else
                OnSignIn(token);
        });
    }

    private void OnSignIn(AccountReply reply)
    {
        if (reply.Error is { } error)
        {
            MultiplayerManager.instanceOrNull?.status.Text = AccountMessages.Explain(error);
            return;
        }

        (signedInName, roomPass) = (reply.UserName, new RoomPass(reply.AccessToken, reply.RoomKey));
        signedInUntil = Time.Real + (float)(AccountApi.RoomTicketLifetime - TicketMargin).TotalSeconds;
        MultiplayerManager.instanceOrNull?.connectedPlayerName = reply.UserName;
    }
}
