/*
 * Builds the opening screen in one pass. The shared components come first, because the garage,
 * multiplayer and quit buttons call methods of the loader they return. The car backdrop follows,
 * then a canvas with the menu column on the left and a row for coins, settings and quit at the top
 * right. Each mode button carries its own RegionListLoader, which handles its click.
 */
using Mode = Skidvale.Game.Menus.RegionListLoader.EventType;

namespace Skidvale.Game.Scenes;

/// <summary>The first screen: the race modes, the garage, online races and the settings.</summary>
public static class HomeScene
{
    private const float MenuWidth = 500;

    public static void Build()
    {
        var loader = SceneBasics.AddForMenu();
        CarBackdrop.Add(LevelManager.instance.worldDataIndex);
        var canvas = Boxes.NewCanvas("home");
        loader.Owner.Add(new EnableHomeCanvas { HomeCanvas = canvas.Owner });
        canvas.AddFade(Anchor.Left, 820, Theme.Ink.WithAlpha(0.94f));

        var menu = canvas.AddColumn(14, Anchor.Left).At(Anchor.Left, 64, 0, MenuWidth, 640);
        menu.Owner.Add(new Entrance { from = new Vector2(-40, 0) });
        AddLogo(menu);
        AddMode(menu, Mode.ContreLaMontre).FocusedFirst();
        AddMode(menu, Mode.Cross);
        AddMode(menu, Mode.Championat);
        var row = menu.AddRow(14, Anchor.Bottom).Sized(MenuWidth, 70);
        row.AddButton("garage", loader.LoadGarage, Icon.Garage, ButtonStyle.Primary).Grown();
        row.AddButton("multiplayer", loader.LoadMultiplayer, Icon.People).Grown();

        var corner = canvas.AddRow(14, Anchor.Right).Along(Anchor.Top, Theme.ControlHeight, 16, Theme.Margin);
        corner.AddCoins();
        corner.AddIconButton("settings", Icon.Settings, ParametersShower.Show);
        corner.AddIconButton("quit", Icon.Power, loader.ExitGame);
        canvas.AddLabel("", 16, Anchor.Right).Shadowed().At(Anchor.BottomRight, -Theme.Margin, 20).Owner.Add(new VersionShower());
        // Nothing here shows the notice: it starts hidden, and the loader is given its object.
        loader.multiplayerEnConstruction = AddComingSoon(canvas).Owner;
        Prompts.BuildRating();
    }

    private static void AddLogo(Stack menu)
    {
        var logo = menu.AddBox("logo").Sized(MenuWidth, 150);
        // The colour tag is filled from the theme, so the second half of the name follows a change
        // of the accent.
        logo.AddFigure($"SKID<color=#{Theme.Accent.ToHex()}>VALE</color>", 104, Anchor.Left).Shadowed().Along(Anchor.Top, 125);
        var marks = logo.AddRow(8, Anchor.Left).Along(Anchor.Bottom, 9, 26);
        // The bars add up to 450, and four gaps of 8 make 482, which fits the menu's width of 500.
        foreach (var width in (float[])[330, 64, 32, 16, 8])
            marks.AddShape("skid mark", Theme.Accent, 1).Slanted().Sized(width, 9);
    }

    /// <summary>
    /// The mode's enum name serves as the object's name, the title's text key and, with "Info"
    /// added, the description's key, so renaming a mode means renaming its texts.
    /// </summary>
    private static Button AddMode(Stack menu, Mode mode)
    {
        var face = menu.AddShape($"{mode}", Theme.Glass, 10).Slanted().Sized(MenuWidth, 92);
        face.AddHairline();
        // Made without a handler, since the loader that answers the click needs the labels built
        // further down.
        var button = face.AsButton(null);
        var tab = button.AddShape("tab", ModeLooks.ColorOf(mode), 10).Slanted().Along(Anchor.Left, 96);
        tab.AddIcon(ModeLooks.IconOf(mode), 48, Theme.Ink);
        button.AddTitle($"{mode}", 31, Anchor.Left).Fill(118, 12, 96, 40);
        button.AddText($"{mode}Info", 17, Anchor.Left).Tinted(Theme.Muted).Fill(114, 50, 96, 12);
        button.AddIcon(Icon.Mountain, 22, Theme.Muted).At(Anchor.Right, -40, 20);
        var count = button.AddRow(1).At(Anchor.Right, -22, -12, 66, 36);
        // The initialiser also creates the two labels in the order written, which puts worldNum to
        // the left of worldTotal in the row.
        button.Clicked += button.Owner.Add(new RegionListLoader
        {
            eventType = mode,
            worldNum = count.AddFigure("", 28).Fitted(),
            worldTotal = count.AddFigure("", 22).Tinted(Theme.Muted).Fitted(),
        }).LoadRegions;
        return button;
    }

    private static Image AddComingSoon(Canvas canvas)
    {
        // Stands 24 units right of the menu, level with its bottom row. The column's content is
        // 150 + 3 × 92 + 70 + 4 × 14 = 552 high, so when centred its last row has its middle 241
        // below the centre. Changing a row's height or the spacing means moving this too.
        var notice = canvas.AddShape("coming soon", Theme.Text, 7).Slanted().At(Anchor.Left, 64 + MenuWidth + 24, -242, 320, 56);
        notice.AddTitle("comingSoon", 24).Tinted(Theme.Ink).Fill(20, 4, 20, 4);
        notice.Owner.Add(new Entrance { from = new Vector2(-24, 0) });
        return notice.Hidden();
    }
}
