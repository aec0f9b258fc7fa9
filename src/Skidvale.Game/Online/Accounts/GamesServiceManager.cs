namespace Skidvale.Game.Online;

/// <summary>The sign-in to the games service, which gives the player a name in online rooms.</summary>
public sealed class GamesServiceManager : KeptSingleton<GamesServiceManager>
{
    /// <summary>Null until the player has signed in.</summary>
    public string? userName { get; private set; }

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

        userName = reply.UserName;
        MultiplayerManager.instanceOrNull?.connectedPlayerName = userName;
    }
}
