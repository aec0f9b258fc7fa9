namespace Skidvale.Game.Online;

/// <summary>The social login: a fresh token from the provider, which then opens the player's account, or makes one.</summary>
public sealed class PelliskRegister : Component
{
    public required SceneObject panelSuccesLogin;

    public void InitializePellisk()
    {
        // Whatever an earlier press began is dropped, token and all.
        StopRoutines();
        this.WhenAnswered(AccountCalls.RequestToken(IdentityProvider.Social), OnToken);
    }

    public void LoadScene(string nameScene) => AccountMessages.LoadScene(nameScene);

    private void OnToken(AccountReply reply)
    {
        if (reply.Error is { } error)
        {
            Log.Info(error.Report());
            return;
        }

        Log.Info("Succes Login in Pellisk");
        var login = OnlineService.instance.accounts.LogInWithSocialToken(
            reply.AccessToken, createAccount: true, AuthManager.authManager.titleId);
        this.WhenAnswered(login, OnLogin);
    }

    private void OnLogin(AccountReply reply)
    {
        if (reply.Error is null)
        {
            AccountMessages.Show(panelSuccesLogin, "Succes Login");
            Log.Info("Succes Login");
        }

        AccountMessages.Conclude(reply.Error is null ? "success login" : "error login", reply.Error);
    }
}
