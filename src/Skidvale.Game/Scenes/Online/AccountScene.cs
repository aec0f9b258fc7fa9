/*
 * Builds the login form, then the registration form, and binds both to one VorlaneRegister on the
 * page's loader. Most widgets come first because VorlaneRegister receives them as references; the
 * login and logout buttons get their handlers only once it exists. The social button goes to
 * PelliskRegister instead, which shares the login success notice with VorlaneRegister. The notices
 * start hidden and empty, and nothing in this class writes to them.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The account screen: login on the left, registration on the right.</summary>
public static class AccountScene
{
    private const float NoticeHeight = 50;

    public static void Build()
    {
        var page = OnlinePages.New("account", HandleBackKey.MyScene.NeedConnection);
        var row = page.body.AddRow(24, stretch: true).Sized(1100, 576);

        var (_, login) = AddForm(row, "logIn");
        var email = login.AddTextField("email").Named("loginEmail").FocusedFirst();
        var password = login.AddTextField("password", masked: true).Named("loginPassword");
        var remember = login.AddToggle("rememberMe");
        remember.Show(true);
        var buttons = login.AddRow().Sized(0, Theme.ControlHeight);
        var logIn = buttons.AddButton("logIn", null, style: ButtonStyle.Primary).Grown();
        var logOut = buttons.AddButton("logOut", null).Grown();
        var social = login.AddButton("socialLogin", null, Icon.Heart);
        var (loggedIn, loginError) = (AddNotice(login, Theme.Good), AddNotice(login, Theme.Danger));

        var (registerPanel, register) = AddForm(row, "register");
        var registerError = AddNotice(register, Theme.Danger);
        // The initialisers build part of the form as they run, from top to bottom: user name,
        // email, password, confirmation, success notice. Changing their order here changes the
        // order on the screen.
        var form = page.loader.Owner.Add(new VorlaneRegister
        {
            emailLogin = email,
            passwordLogin = password,
            toggleOption = remember,
            logOutButton = logOut.Owner,
            succesLogin = loggedIn.Owner,
            panelErrorLogin = loginError.Owner,
            textErrorLogin = loginError,
            registerPanel = registerPanel,
            userNameInput = register.AddTextField("userName"),
            emailInput = register.AddTextField("email"),
            passwordInput = register.AddTextField("password", masked: true),
            confirmPassword = register.AddTextField("confirmPassword", masked: true),
            succesRegister = AddNotice(register, Theme.Good).Owner,
            textErrorRegister = registerError,
            panelErrorRegister = registerError.Owner,
        });
        register.AddButton("register", form.RegisterUser, style: ButtonStyle.Primary);
        // The error notice had to exist before the initialiser above, so it was added ahead of the
        // fields; the last index, Count - 1, moves it below the register button.
        registerError.Transform.SiblingIndex = register.Transform.Children.Count - 1;
        logIn.Clicked += form.OnClickLogin;
        logOut.Clicked += form.LogOut;
        password.Submitted += form.OnClickLogin;
        form.confirmPassword.Submitted += form.RegisterUser;

        page.loader.Owner.Add(new AuthManager { buttonPellisk = social.Owner });
        social.Clicked += social.Owner.Add(new PelliskRegister { panelSuccesLogin = loggedIn.Owner }).InitializePellisk;
    }

    /// <summary>
    /// Returns the panel's own object beside the column, since VorlaneRegister takes the
    /// registration panel as a whole while fields are added to the column.
    /// </summary>
    private static (SceneObject Panel, Stack Fields) AddForm(Stack row, string key)
    {
        var panel = row.AddPanel($"{key} form").Grown();
        var fields = panel.AddColumn().Fill(32, 24, 32, 24);
        fields.AddTitle(key, 30, Anchor.Left).Sized(0, 56);
        return (panel.Owner, fields);
    }

    private static Label AddNotice(Stack form, Color color) =>
        form.AddLabel("", 20).Wrapped().Tinted(color).Sized(0, NoticeHeight).Hidden();
}
