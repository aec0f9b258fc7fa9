/*
 * Checks the account screen against a local server: registering, logging in by hand or from
 * memory, and logging out. Tests fill fields and click by name, then use Await because answers
 * arrive while the game goes on running. Relaunch starts the game again with what it has stored,
 * which shows what was remembered. The remembered login is tied to a server's origin, and several
 * tests verify that it is neither sent elsewhere nor lost without a reason.
 */
using System.Text.Json.Nodes;

namespace Skidvale.Tests.Game.Online;

public sealed class AccountScreenTests : OnlineTest
{
    private const string Email = "ada@example.org";
    private const string Password = "correct horse";

    [Fact]
    public void A_registration_is_remembered_encrypted_until_the_player_logs_out()
    {
        Open(SceneNames.Account);
        // The second password is left unfinished so that registering is refused. Typing adds to
        // what a field holds, so " horse" completes it to match the first.
        Fill(("userName", "Ada"), ("email", Email), ("password", Password), ("confirmPassword", "correct"));
        Click("register");
        Assert.True(Shows("Type the same password twice"));
        Fill(("confirmPassword", " horse"));
        // The password has now been typed in full twice, and neither field may display it.
        Assert.False(Shows(Password));
        Click("register");
        Await(() => Shows("Account created") && Scene.ActiveName == SceneNames.Home);
        var files = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
        Assert.All(files.Where(file => Path.GetFileName(file) != DataFolderLock.FILE_NAME),
            file => Assert.DoesNotContain(Password, File.ReadAllText(file)));
        // The key file may be read and written by its owner and nobody else. Windows has no such
        // mode, and asking for it there would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Join(DataFolder, "credentials/key")));

        Relaunch();
        Open(SceneNames.Account);
        // Nothing is typed after the relaunch, so this login can only come from the stored one.
        Await(() => Shows("Logged in"));
        Click("ok");
        Open(SceneNames.NeedConnection);
        Click("logOut");
        Await(() => Shows("Logged out"));
        Assert.Null(Remembered);
    }

    [Fact]
    public async Task Log_out_is_offered_only_while_there_is_a_login_to_forget()
    {
        // Registers through the client and not the screen, so the account exists on the server
        // while this device remembers nothing. Log out must therefore not be offered yet.
        await OnlineService.instance.accounts.Register(AccountApi.TitleId, "Ada", Password, Email);
        Open(SceneNames.NeedConnection);
        Assert.False(Game.CanClick("logOut"));
        Open(SceneNames.Account);
        Assert.False(Game.CanClick("logOut"));

        Fill(("loginEmail", Email), ("loginPassword", Password));
        Click("logIn", "logOut");
        Await(() => Shows("Logged out"));
        Assert.False(Game.CanClick("logOut"));
    }

    [Fact]
    public void A_registration_that_fails_says_so_in_plain_words()
    {
        // Stopped before the click, so the request finds no server. The player must still get a
        // message and be taken back to the home scene.
        Server.Stop();
        Open(SceneNames.Account);
        Fill(("userName", "Ada"), ("email", Email), ("password", Password), ("confirmPassword", Password));
        Click("register");
        Await(() => Shows("Registration failed") && Scene.ActiveName == SceneNames.Home);
    }

    [Fact]
    public async Task A_manual_login_stays_on_the_screen_and_obeys_the_check_mark()
    {
        await OnlineService.instance.accounts.Register(AccountApi.TitleId, "Ada", Password, Email);
        Open(SceneNames.Account);
        Fill(("loginEmail", Email), ("loginPassword", "correct"));
        // One click on rememberMe takes the mark off, which is why nothing is remembered after the
        // good login below. The failed attempt leaves the typed text in place to be completed.
        Click("rememberMe", "logIn");
        Await(() => Shows("Wrong e-mail or password"));

        Fill(("loginPassword", " horse"));
        Click("logIn");
        Await(() => Shows("Logged in"));
        Assert.Equal(SceneNames.Account, Scene.ActiveName);
        Assert.Null(Remembered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remembered_password_is_forgotten_when_it_is_rejected_but_not_when_the_server_is_down(bool serverIsUp)
    {
        // No account is registered, so a running server rejects this login. A stopped one gives no
        // verdict, and the password must then be kept, though the message is the same.
        RememberedLogin.Store(OnlineService.instance.accounts.Origin, Email, Password);
        if (!serverIsUp)
            Server.Stop();

        Open(SceneNames.Account);
        Await(() => Shows("Login failed"));
        Assert.Equal(serverIsUp ? null : Password, Remembered?.Password);
    }

    [Fact]
    public async Task The_remembered_login_and_the_device_secret_go_to_their_own_server_only()
    {
        await OnlineService.instance.accounts.Register(AccountApi.TitleId, "Ada", Password, Email);
        RememberedLogin.Store(OnlineService.instance.accounts.Origin, Email, Password);
        GamesServiceManager.instance.ConnectUser();
        Await(() => GamesServiceManager.instance.userName is not null);
        // The name the server gave this device, kept to compare with the one obtained later
        // through the secret sent to the stranger.
        var driver = GamesServiceManager.instance.userName;

        using var stranger = new StrangeServer();
        // The game starts with the same stored data but another server's address. Opening the
        // screen would now log in by itself if the login were not tied to its origin.
        Relaunch(stranger.Url);
        Open(SceneNames.Account);
        GamesServiceManager.instance.ConnectUser();
        Await(() => !stranger.Heard.IsEmpty);
        Linger();

        // Exactly one request, which is the one from ConnectUser. A second would be the remembered
        // login being sent after all.
        var heard = Assert.Single(stranger.Heard);
        Assert.DoesNotContain(Email, heard);
        Assert.DoesNotContain(Password, heard);
        using var own = new AccountClient(Server.Url, LocalServer.Patience);
        // Takes the secret from the request's JSON body, which starts at the first brace. That
        // secret is then tried on the game's own server, where it must lead to a different user
        // name than before.
        var secret = JsonNode.Parse(heard[heard.IndexOf('{')..])?["deviceSecret"]?.GetValue<string>() ?? "";
        var replayed = await own.RequestToken(IdentityProvider.Games, secret);
        Assert.NotEqual(driver, (await own.SignInToGames(replayed.AccessToken)).UserName);

        // Back on its own server the login still works, so the visit to the stranger did not erase
        // it.
        Relaunch();
        Open(SceneNames.Account);
        Await(() => Shows("Logged in"));
    }

    /// <summary>A login left by a version that did not note its server, which this one cannot show to be this server's.</summary>
    [Fact]
    public async Task A_login_remembered_before_logins_named_their_server_is_sent_nowhere()
    {
        // The account really exists, so the login would succeed if it were sent. Silence
        // afterwards therefore means that nothing was sent.
        await OnlineService.instance.accounts.Register(AccountApi.TitleId, "Ada", Password, Email);
        Preferences.Set("Email", Email);
        Preferences.Set("Password", Password);

        Open(SceneNames.Account);
        Linger();
        Assert.False(Shows("Logged in") || Shows("Login failed"));
        // The password is not thrown away: it leaves the preferences and is found in the
        // credential store.
        Assert.Null(Preferences.Get("Password"));
        Assert.Equal(Password, CredentialStore.Get("Password"));
    }

    [Fact]
    public void The_social_login_opens_an_account()
    {
        Open(SceneNames.Account);
        Click("socialLogin");
        Await(() => Shows("Logged in") && Scene.ActiveName == SceneNames.Home);
    }

    /// <summary>
    /// Loads by the current server's origin, so null means that no login is kept for this server.
    /// </summary>
    private static (string Email, string Password)? Remembered => RememberedLogin.Load(OnlineService.instance.accounts.Origin);

    /// <summary>Gives a request that should not have been made the time to be answered.</summary>
    private void Linger()
    {
        // Uses the real clock and not game time, because the server answers in real time. Waiting
        // through Await keeps the game running meanwhile.
        var until = DateTime.UtcNow.AddSeconds(1);
        Await(() => DateTime.UtcNow > until);
    }

    /// <summary>
    /// The click puts the focus on the field and the text goes wherever the focus is, so the two
    /// must stay in this order. A field's existing text is kept and added to.
    /// </summary>
    private void Fill(params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            Click(field);
            Game.Type(text);
        }
    }
}
