/*
 * Builds the lobby page and, when no MultiplayerManager exists yet, a separate hidden canvas for
 * that manager. The canvas body holds three pages, home, mode and waiting, which the manager gets
 * as NameAndPanel entries, with one status line beneath them. The buttons on the pages call the
 * manager. ShowMultiplayerCanvas is added on every build of the scene, whether the canvas is new
 * or was already there.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The lobby, where players see each other's names while a room fills.</summary>
public static class LobbyScene
{
    private const float Width = 640;
    private const float Height = 440;
    private const float Inner = 520;

    public static void Build()
    {
        var page = OnlinePages.New("lobby", HandleBackKey.MyScene.FriendsOrRandom);
        if (MultiplayerManager.instanceOrNull is null)
            BuildLobby();
        page.loader.Owner.Add(new ShowMultiplayerCanvas());
    }

    private static void BuildLobby()
    {
        var canvas = Boxes.NewCanvas("lobby canvas", SortOrders.Controls).Hidden();
        var holder = Boxes.NewHolder("lobby", canvas);
        // The 70 above Height makes room for the status line, which is 52 tall and sits 18 from
        // the bottom.
        var body = canvas.AddPanel().At(Anchor.Centre, 0, -30, Width, Height + 70);
        // Built ahead of the other pages because ConnectAndJoin needs its room label, yet listed
        // last in panels.
        var waiting = AddWaitingPanel(body, out var roomName);
        holder.Add(new MultiplayerManager
        {
            canvas = canvas.Owner,
            connectAndJoin = holder.Add(new ConnectAndJoin { roomName = roomName }),
            panels = [AddHomePanel(body), AddModePanel(body), waiting],
            status = body.AddStatus(Inner).At(Anchor.Bottom, 0, 18),
        });
    }

    private static Stack AddPage(Image body, string name) =>
        body.AddColumn(Theme.Gap, Anchor.Centre, stretch: false).Named(name).Along(Anchor.Top, Height - 20, 24);

    private static NameAndPanel AddHomePanel(Image body)
    {
        var page = AddPage(body, NameAndPanel.Home);
        page.AddEmblem(Icon.People, Theme.Cool, 130);
        page.AddText("lobbyInfo").Tinted(Theme.Muted).Sized(Inner, 84);
        // The lambda looks the manager up at the click; while this button is being built, the
        // manager has not yet been added to its holder.
        page.AddButton("connect", () => MultiplayerManager.instance.Connect(), Icon.Globe, ButtonStyle.Primary)
            .Sized(Inner, Theme.ControlHeight).FocusedFirst();
        page.AddButton("gamesSignIn", () => MultiplayerManager.instance.ConnectToGamesService(), Icon.Person)
            .Sized(Inner, Theme.ControlHeight);
        return new NameAndPanel(NameAndPanel.Home, page.Owner);
    }

    private static NameAndPanel AddModePanel(Image body)
    {
        var page = AddPage(body, NameAndPanel.Mode);
        page.AddEmblem(Icon.Flag, Theme.Accent, 130);
        page.AddText("findRoomInfo").Tinted(Theme.Muted).Sized(Inner, 84);
        page.AddButton("findRoom", () => MultiplayerManager.instance.CreateOrJoinRandomRoom(), Icon.Play, ButtonStyle.Primary)
            .Sized(Inner, Theme.ControlHeight).FocusedFirst();

        // Not modal, so that the way back stays open while the server is slow.
        var loading = body.AddPanel("loading").Tinted(Theme.Ink).Hidden();
        loading.AddTitle("connecting", 30).Fill(40);
        // The loading panel belongs to the body, not to the page, so hiding the page alone would
        // not hide it; the entry carries both.
        return new NameAndPanel(NameAndPanel.Mode, page.Owner, loading.Owner);
    }

    private static NameAndPanel AddWaitingPanel(Image body, out Label roomName)
    {
        var page = AddPage(body, NameAndPanel.WaitingRandom);
        page.Align = Anchor.Top;
        page.AddTitle("waitingForPlayers", 30).Sized(Inner, 48);
        page.AddRoster(Inner);
        page.AddText("findRoomInfo", 18).Tinted(Theme.Muted).Sized(Inner, 48);
        roomName = page.AddLabel("", 16).Tinted(Theme.Muted);
        return new NameAndPanel(NameAndPanel.WaitingRandom, page.Owner);
    }
}
