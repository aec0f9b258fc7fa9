/*
 * Sends the account screen's logins and registrations to the server and shows the replies on its
 * panels. In the first frame a login kept for this server is sent without a press, if the toggle
 * is on; that path ends with a pop-up and the home screen, whatever the reply. A typed login stays
 * on this screen, while an answered registration also goes home. These calls share one request
 * field, which makes the login and register handlers ignore a press while a reply is pending.
 */
using static Skidvale.Game.Online.AccountMessages;

namespace Skidvale.Game.Online;

/// <summary>The account screen: registration, and login by e-mail address, typed or remembered.</summary>
public sealed class VorlaneRegister : Component
{
    public string titleId = AccountApi.TitleId;

    public required TextField userNameInput;
    public required TextField passwordInput;
    public required TextField confirmPassword;
    public required TextField emailInput;
    public required SceneObject registerPanel;
    public required SceneObject succesRegister;
    public required SceneObject panelErrorRegister;
    public required Label textErrorRegister;

    public required TextField emailLogin;
    public required TextField passwordLogin;
    public required SceneObject succesLogin;
    public required SceneObject panelErrorLogin;
    public required Label textErrorLogin;

    /// <summary>Whether to remember the login.</summary>
    public required Toggle toggleOption;

    /// <summary>Offered only while there is a login to forget.</summary>
    public required SceneObject logOutButton;

    private Routine? request;

    private static AccountClient accounts => OnlineService.instance.accounts;

    private bool isBusy => request is { IsRunning: true };

    public void LoginStartUser()
    {
        // Load stands first, so its move of an old clear password into the encrypted store happens
        // even when the toggle is off. A null result fails the pattern and ends the method.
        if (RememberedLogin.Load(accounts.Origin) is not var (email, password) || !toggleOption.IsOn)
            return;

        registerPanel.Active = false;
        (emailLogin.Text, passwordLogin.Text) = (email, password);
        request = this.WhenAnswered(accounts.LogIn(email, password), reply =>
        {
            // A password that its own server turned down would otherwise send the player home on every visit.
            if (reply.Error is { Kind: AccountErrorKind.Rejected })
                RememberedLogin.Forget();
            if (reply.Error is null)
                ShowLoggedIn();
            Conclude(reply.Error is null ? "success login" : "error login", reply.Error);
        });
    }

    public void OnClickLogin()
    {
        if (isBusy)
            return;

        // The texts are copied before the call, since the player can edit the fields while
        // waiting; Remember must store the pair that the server accepted.
        var (email, password) = (emailLogin.Text, passwordLogin.Text);
        request = this.WhenAnswered(accounts.LogIn(email, password), reply =>
        {
            if (reply.Error is { } error)
            {
                ShowLoginError(error);
                return;
            }

            Remember(email, password);
            ShowLoggedIn();
        });
    }

    public void RegisterUser()
    {
        if (isBusy)
            return;

        var (email, password) = (emailInput.Text, passwordInput.Text);
        // The panel's state doubles as the test result: a mismatch shows it and stops before
        // anything is sent, and a match hides the complaint of an earlier try.
        panelErrorRegister.Active = password != confirmPassword.Text;
        if (panelErrorRegister.Active)
        {
            textErrorRegister.Text = Translate("Put the same Password");
            return;
        }

        request = this.WhenAnswered(accounts.Register(titleId, userNameInput.Text, password, email), reply =>
        {
            if (reply.Error is { } error)
            {
                panelErrorRegister.Active = true;
                textErrorRegister.Text = Explain(error);
                Conclude("error register", error);
                return;
            }

            Log.Info("Player Register");
            Remember(email, password);
            Show(succesRegister, "Succes Sign In");
            Conclude("success register");
        });
    }

    public void LogOut()
    {
        RememberedLogin.Forget();
        emailLogin.Text = passwordLogin.Text = "";
        panelErrorLogin.Active = logOutButton.Active = false;
        Show(succesLogin, "Log Out Succes");
    }

    public void LoadScene(string nameScene) => AccountMessages.LoadScene(nameScene);

    protected override void OnFirstFrame()
    {
        logOutButton.Active = RememberedLogin.IsKept;
        LoginStartUser();
    }

    private void Remember(string email, string password)
    {
        // The toggle is read when the reply arrives, not at the press. When it is off, a login
        // stored earlier stays as it was.
        if (toggleOption.IsOn)
            RememberedLogin.Store(accounts.Origin, email, password);
    }

    private void ShowLoggedIn()
    {
        panelErrorLogin.Active = false;
        logOutButton.Active = true;
        Show(succesLogin, "Succes Login");
        Log.Info("Login Succes");
    }

    private void ShowLoginError(AccountError error)
    {
        Log.Info(error.Report());
        succesLogin.Active = false;
        panelErrorLogin.Active = true;
        // An unknown user gets the same words as a wrong password. So does a refusal without
        // complaints, for which Explain returns an empty text that would leave the label blank.
        textErrorLogin.Text = error.Message != AccountError.UserNotFound && Explain(error) is { Length: > 0 } reason
            ? reason
            : Translate("Wrong Email or Password");
    }
}
