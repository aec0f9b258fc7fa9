/*
 * Runs once at launch, called by Managers.Build, and makes the screens that scenes share. For each
 * screen the widgets come first, then the component that drives them, which receives them as
 * fields. Clicks are tied last, because they call methods of that component. The sort orders put
 * the loading screen (80) under the pop-up (90), and that under the adverts (100), so a message
 * can still be read during a load.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The managers and screens that lie over every scene: the pop-up, the loading screen and the adverts.</summary>
public static class KeptScreens
{
    public static void Build()
    {
        new SceneObject("scene history").Add(new InterSceneData());
        new SceneObject("panel focus").Add(new GamepadPanelManager());
        new SceneObject("fader").Add(new ColorFading());
        BuildPopup();
        BuildLoadingScreen();
        BuildAdverts();
    }

    private static void BuildPopup()
    {
        var dialog = new Dialog("pop-up", null, 700, 330, SortOrders.Popup);
        // The two rows belong to one dialog. PopupManager holds both, so that one window can serve
        // for a plain notice and for a question.
        var (okRow, yesNoRow) = (dialog.AddButtonRow(), dialog.AddButtonRow());
        // The captions of no and yes start empty because PopupManager is given their labels to
        // write; the OK button has a fixed key.
        var no = yesNoRow.AddPlainButton("no", "", null);
        var yes = yesNoRow.AddPlainButton("yes", "", null, style: ButtonStyle.Primary);
        var ok = okRow.AddButton("ok", null, style: ButtonStyle.Primary);
        // The message leaves 56 + 20 = 76 units free at the bottom for the buttons.
        var popup = Boxes.NewHolder("pop-ups", dialog.canvas).Add(new PopupManager
        {
            popupCanvas = dialog.window,
            message = dialog.body.AddLabel("", 27).Wrapped().Fill(8, 0, 8, Theme.ControlHeight + 20),
            okPanel = okRow.Owner,
            yesNoPanel = yesNoRow.Owner,
            yesButtonLabel = yes.Caption(),
            noButtonLabel = no.Caption(),
            selectedButtonOkPanel = ok.Owner,
            selectedButtonYesNoPanel = yes.Owner,
        });
        ok.Clicked += popup.ClickOk;
        yes.Clicked += popup.ClickYes;
        no.Clicked += popup.ClickNo;
    }

    private static void BuildLoadingScreen()
    {
        const float reach = 110;
        var canvas = Boxes.NewCanvas("loading screen", SortOrders.Loading).Hidden();

        // Most loads take a few frames: fading in makes them a dip of the light rather than a flash.
        var cover = canvas.AddCover().Tinted(Theme.Ink);
        cover.Owner.Add(new Entrance());
        // The track is 220 wide, and the empty boxes at -110 and 110 mark its ends for the loader,
        // which also gets the square. Both ends come from reach, so they move with the width.
        var track = cover.AddShape("track", Theme.Hairline, 2).At(Anchor.BottomRight, -Theme.Margin, 48, reach * 2, 4);
        track.AddCaption("loading", 16, Anchor.Centre).At(Anchor.Bottom, 0, 22);
        Boxes.NewHolder("scene loading", canvas).Add(new ProgressSceneLoader
        {
            canvas = canvas.Owner,
            left = track.AddBox("left").At(Anchor.Centre, -reach, 0, 0, 0),
            right = track.AddBox("right").At(Anchor.Centre, reach, 0, 0, 0),
            carre = track.AddShape("square", Theme.Accent, 2).Slanted().Sized(18, 18).Rect,
        });
    }

    private static void BuildAdverts()
    {
        var dialog = new Dialog("advert", "advertPlaceholder", 720, 460, SortOrders.Advert);
        var column = dialog.body.AddColumn(14, stretch: false);
        var dial = column.AddShape("dial", Theme.Well, 100).Sized(120, 120);
        var progress =
            dial.AddWidget("time left", new Image { Color = Theme.Accent, FillMode = FillMode.Clockwise, OutlineWidth = 8 });
        column.AddText("advertPlaceholderInfo").Tinted(Theme.Muted).Sized(640, 60);
        var holder = Boxes.NewHolder("advert service", dialog.canvas);
        // The reward hint is created inside this initialiser, after the dial and the info text,
        // and so comes last in the column. Its owner is passed rather than its label, so the whole
        // object can be switched.
        var adverts = holder.Add(new PlaceholderAdverts
        {
            card = dialog.window,
            progress = progress.Fill(),
            countdown = dial.AddFigure("", 56).Fill(),
            rewardHint = column.AddText("advertRewardHint").Tinted(Theme.Accent).Sized(640, 40).Owner,
        });
        dialog.AddButtonRow().AddButton("skip", adverts.Skip, Icon.Next);
        // The back key calls the same method as the skip button, so whatever Skip allows or
        // refuses holds for both.
        dialog.OnBack(adverts.Skip);
        // Takes the placeholder as its service, which must therefore exist by now.
        holder.Add(new AdsMonetization { service = adverts });
        new SceneObject("scene changes").Add(new MobileAdsManager());
    }
}
