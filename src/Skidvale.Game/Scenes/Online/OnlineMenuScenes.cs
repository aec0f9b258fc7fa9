/*
 * Builds the connection screen and, after it, the choice between a quick race, the lobby and a
 * friend's room. Cards lead to other scenes through OnlinePages.Open, but playOnline first passes
 * through PlayOnline, which lets only a player who has bought a car go on. The connection screen
 * also offers logout while a login is remembered.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The two screens that lead to everything online.</summary>
public static class OnlineMenuScenes
{
    private const float CardHeight = 400;

    public static void BuildNeedConnection()
    {
        var page = OnlinePages.New("multiplayer", HandleBackKey.MyScene.Home);
        var row = page.body.AddRow(24, stretch: true).At(Anchor.Centre, 0, 44, 860, CardHeight);
        row.AddChoice("playOnline", Icon.Globe, Theme.Accent, () => PlayOnline(page.loader)).FocusedFirst();
        row.AddChoice("account", Icon.Person, Theme.Cool, OnlinePages.Open(SceneNames.Account));

        // Here as well as on the account screen, which a remembered login leaves at once.
        var logOut = page.body.AddButton("logOut", null, Icon.Exit).At(Anchor.Centre, 0, -212, 380, Theme.ControlHeight);
        // Read once, when the screen is built; after that the click handler hides the button
        // itself.
        logOut.Owner.Active = RememberedLogin.IsKept;
        logOut.Clicked += () =>
        {
            RememberedLogin.Forget();
            logOut.Owner.Active = false;
            PopupManager.instance.ShowOk("Log Out Succes", translate: true);
        };
    }

    public static void BuildFriendsOrRandom()
    {
        var page = OnlinePages.New("playOnline", HandleBackKey.MyScene.NeedConnection);
        var row = page.body.AddRow(24, stretch: true).Sized(1140, CardHeight);
        row.AddChoice("quickRace", Icon.Bolt, Theme.Accent, OnlinePages.Open(SceneNames.DelayStartLobby)).FocusedFirst();
        row.AddChoice("lobby", Icon.People, Theme.Cool, OnlinePages.Open(SceneNames.Lobby));
        row.AddChoice("withFriends", Icon.Keypad, Theme.Good, OnlinePages.Open(SceneNames.RoomCode));
    }

    /// <summary>
    /// The car is checked at each click. Without one the player gets a pop-up instead, which is
    /// given the loader's LoadGarage as its action.
    /// </summary>
    private static void PlayOnline(SceneLoader loader)
    {
        if (DataManager.instance.HasBougthACar())
            OnlinePages.Open(SceneNames.FriendsOrRandom)();
        else
            PopupManager.instance.ShowOk("youMustBuyCar", loader.LoadGarage, translate: true);
    }
}
