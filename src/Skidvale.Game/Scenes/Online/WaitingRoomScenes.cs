/*
 * Builds three screens. BuildLobby seeks any room and BuildKeypad a room by its code; each calls
 * AddNetwork, which makes an object whose DelayStartRoomController is given the waiting room's
 * scene index. BuildWaitingRoom is that scene: it lists the players, shows their count and the
 * countdown, and offers a way to cancel. Controllers do the work behind the buttons, so each
 * method creates widgets and controllers in the order in which one needs the other.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The waiting room with its countdown, and the two ways into it: any room, or the room of a code.</summary>
public static class WaitingRoomScenes
{
    private const float Inner = 520;

    /// <summary>
    /// Eleven keys in three columns make four rows, the last with the erase key and 0. At 86 a row
    /// and 12 a gap they take 4 * 86 + 3 * 12 = 380, the height given to the grid.
    /// </summary>
    private static readonly string[] KeypadKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", CodeManager.EraseKey, "0"];

    public static void BuildLobby()
    {
        var page = OnlinePages.New("quickRace", HandleBackKey.MyScene.FriendsOrRandom);
        var sheet = page.body.AddSheet("quick race", 640, 440);
        sheet.AddEmblem(Icon.Bolt, Theme.Accent, 130);
        sheet.AddText("quickRaceInfo").Tinted(Theme.Muted).Sized(Inner, 64);
        var status = sheet.AddStatus(Inner);
        // The three buttons start hidden and without an action: DelayStartLobbyController needs
        // them as references, and its methods are attached afterwards.
        var start = sheet.AddButton("findRoom", null, Icon.Play, ButtonStyle.Primary).Sized(Inner, Theme.ControlHeight).Hidden();
        var cancel = sheet.AddButton("cancel", null, Icon.Close).Sized(Inner, Theme.ControlHeight).Hidden();
        var retry = sheet.AddButton("connect", null, Icon.Restart).Sized(Inner, Theme.ControlHeight).Hidden();

        var lobby = AddNetwork(connectOnStart: true).Owner.Add(new DelayStartLobbyController
        {
            delayStartButton = start.Owner,
            delayCancelButton = cancel.Owner,
            retryButton = retry.Owner,
            status = status,
        });
        start.Clicked += lobby.DelayStart;
        cancel.Clicked += lobby.DelayCancel;
        retry.Clicked += lobby.Retry;
    }

    public static void BuildKeypad()
    {
        var page = OnlinePages.New("withFriends", HandleBackKey.MyScene.FriendsOrRandom);
        var panel = page.body.AddPanel().Sized(960, 460);
        var side = panel.AddColumn(20, Anchor.Top).At(Anchor.Left, 40, 0, 460, 380);
        side.AddText("withFriendsInfo").Tinted(Theme.Muted).Sized(0, 84);
        var display = side.AddShape("code", Theme.Well, 10).Sized(0, 110).AddFigure(CodeManager.Blank, 68).Fill(12);
        display.LetterSpacing = 0.12f;

        // Unlike the quick race, this does not connect on start. The order matters: the room
        // controller needs the network, the join button needs the room's Join, and CodeManager
        // needs the button.
        var network = AddNetwork(connectOnStart: false);
        var room = network.Owner.Add(new CodeRoomController { network = network, status = side.AddStatus(0) });
        var join = side.AddButton("join", room.Join, Icon.Play, ButtonStyle.Primary);
        network.Owner.Add(new CodeManager { texte = display, joinButton = join.Owner });

        var keys = panel.AddGrid(3, 12, 86).At(Anchor.Right, -40, 0, 380, 380);
        foreach (var text in KeypadKeys)
            AddKey(keys, text);
        keys.Transform.Children[0].Owner.Require<Button>().FocusedFirst();
    }

    public static void BuildWaitingRoom()
    {
        var page = OnlinePages.New("waitingForPlayers", HandleBackKey.MyScene.None);
        var panel = page.body.AddPanel().Sized(960, 420);
        panel.AddRoster(Inner).At(Anchor.Left, 40, 36);
        panel.AddText("waitingRoomInfo", 20).Tinted(Theme.Muted).At(Anchor.BottomLeft, 40, 36, Inner, 60);

        var side = panel.AddColumn(8, Anchor.Centre, stretch: false).At(Anchor.Right, -40, 0, 320, 360);
        side.AddCaption("raceStartsIn", 18, Anchor.Centre);
        var timer = side.AddFigure("", 132).Tinted(Theme.Accent).Sized(320, 160);
        side.AddBadge(Icon.People, Theme.Cool, out var count);
        side.AddBox("gap").Sized(0, 20);

        page.loader.Owner.Add(new ConnectAndJoin());
        var waiting = page.loader.Owner.Add(new DelayStartWaitingRoomController
        {
            menuSceneIndex = Scene.IndexOf(SceneNames.FriendsOrRandom),
            playerCountDisplay = count,
            timerToStartDisplay = timer,
        });
        side.AddButton("cancel", waiting.DelayCancel, Icon.Close).FocusedFirst();
        // The page was given None as its back scene, so the back key runs the same DelayCancel as
        // the button.
        page.canvas.Owner.Add(new BackKey { pressed = waiting.DelayCancel, sortOrder = SortOrders.Dialog });
    }

    /// <summary>
    /// Both controllers share one object, so a caller can add its own beside them through the Owner
    /// of the returned one.
    /// </summary>
    private static NetworkController AddNetwork(bool connectOnStart)
    {
        var network = new SceneObject("network");
        network.Add(new DelayStartRoomController { waitingRoomSceneIndex = Scene.IndexOf(SceneNames.WaitingRoom) });
        return network.Add(new NetworkController { connectOnStart = connectOnStart });
    }

    private static void AddKey(Grid keys, string text)
    {
        var key = keys.AddShape(text, Theme.Raised, 10).AsButton(null);
        key.Clicked += key.Owner.Add(new Letter { lettre = text }).SelectMe;
        // The digit completes the name of the enum member: "7" gives Key.Digit7. A new key text
        // without such a member would make Enum.Parse throw.
        var typed = text == CodeManager.EraseKey ? Key.Delete : Enum.Parse<Key>($"Digit{text}");
        key.Owner.Add(new KeyShortcut { keys = new InputAction { Keys = [typed] } });
        if (text == CodeManager.EraseKey)
            key.AddIcon(Icon.Backspace, 38);
        else
            key.AddFigure(text, 38).Fill();
    }
}
