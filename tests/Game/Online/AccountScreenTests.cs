namespace Skidvale.Tests.Game.Online;

public sealed class AccountScreenTests : OnlineTest
{
    private const string Email = "ada@example.org";
    private const string Password = "correct horse";

    [Fact]
    public void A_registration_is_remembered_encrypted_until_the_player_logs_out()
    {
        Open(SceneNames.Account);
        Fill(("userName", "Ada"), ("email", Email), ("password", Password), ("confirmPassword", "correct"));
        Click("register");
        Assert.True(Shows("Put the same Password"));
        Fill(("confirmPassword", " horse"));
        Assert.False(Shows(Password));
        Click("register");
        Await(() => Shows("success register") && Scene.ActiveName == SceneNames.Home);
        Assert.All(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(Password, File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Join(DataFolder, "credentials/key")));

        Relaunch();
        Open(SceneNames.Account);
        Await(() => Shows("success login"));
        Click("ok");
        Open(SceneNames.NeedConnection);
        Click("logOut");
        Assert.Null(RememberedLogin.Load());
    }

    [Fact]
    public async Task A_manual_login_stays_on_the_screen_and_obeys_the_check_mark()
    {
        await OnlineService.instance.accounts.Register(AccountApi.TitleId, "Ada", Password, Email);
        Open(SceneNames.Account);
        Fill(("loginEmail", Email), ("loginPassword", "correct"));
        Click("rememberMe", "logIn");
        Await(() => Shows("Wrong Email or Password"));

        Fill(("loginPassword", " horse"));
        Click("logIn");
        Await(() => Shows("Succes Login"));
        Assert.Equal(SceneNames.Account, Scene.ActiveName);
        Assert.Null(RememberedLogin.Load());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remembered_password_is_forgotten_when_it_is_rejected_but_not_when_the_server_is_down(bool serverIsUp)
    {
        Preferences.Set("Email", Email);
        Preferences.Set("Password", Password);
        if (!serverIsUp)
            Server.Stop();

        Open(SceneNames.Account);
        Await(() => Shows("error login"));
        Assert.Null(Preferences.Get("Password"));
        Assert.Equal(serverIsUp ? null : Password, RememberedLogin.Load()?.Password);
    }

    [Fact]
    public void The_social_login_opens_an_account()
    {
        Open(SceneNames.Account);
        Click("socialLogin");
        Await(() => Shows("success login") && Scene.ActiveName == SceneNames.Home);
    }

    private void Fill(params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            Click(field);
            Game.Type(text);
        }
    }
}
