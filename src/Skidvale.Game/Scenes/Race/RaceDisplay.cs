/*
 * Builds the race's overlay once, for all modes, and hands its changeable parts to a
 * PrefabConteneur, through which other code reaches them. Cross, time trial and championship each
 * get a column at the same top left spot, so no more than one should be visible at a time; their
 * objects go to the registry for that. Widgets under "racing" can be hidden together, while the
 * countdown, the wrong way notice and the black screen hang directly on the canvas and are shown
 * independently.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// What is drawn over a race: the mode's times at the top left, the map at the top right, the speedometer below.
/// </summary>
public sealed class RaceDisplay
{
    public const float Margin = 22;

    private const float StripWidth = 250;

    private static readonly Color StripColor = Theme.Glass.WithAlpha(0.8f);

    public RaceDisplay()
    {
        canvas = Boxes.NewCanvas("GeneralCanvas");
        racing = canvas.AddBox("customElements");
        var speedometer = new SpeedometerWidget(racing);
        var minimap = new MinimapWidget(racing);
        // Stands left of the map with a gap of 6: 22 + 168 + 6 = 196 from the right edge. The top
        // margin is the map's own.
        pauseButton = racing.AddIconButton("pause", Icon.Pause, null, ButtonStyle.Hud)
            .At(Anchor.TopRight, -Margin - MinimapWidget.Size - 6, -Margin, 46, 46);
        pauseButton.Owner.Add(new PauseButton());
        pauseButton.Owner.Add(new KeyShortcut { keys = new InputAction { Keys = [Key.P] } });
        pauseButton.AddKeyCap("P", 17).At(Anchor.Bottom, 0, -11);

        var cross = AddGroup("cross");
        // Both tiles have no width of their own and grow, so they share the 250 less the gap of 8,
        // which is 121 each.
        var standing = cross.AddRow(8, Anchor.Left, stretch: true).Sized(StripWidth, 78);
        var place = AddTile(standing, "position").AddRatio(58, Theme.Accent).At(Anchor.Bottom, 0, 10);
        var lap = AddTile(standing, "lap").AddRatio(58, Theme.Text).At(Anchor.Bottom, 0, 10);

        var timeTrial = AddGroup("time trial");
        var runTime = AddTimeStrip(timeTrial, Icon.Stopwatch, 44);
        // Made in two steps, unlike the other strips, because the registry needs the strip itself
        // besides the time on it.
        var bestStrip = AddStrip(timeTrial, Icon.Trophy, 28);
        var bestTime = AddTime(bestStrip, 28);
        bestTime.ChangeColor(Theme.Accent);
        // Lies in "racing" rather than in the time trial's column, as it is centred at the top.
        // Disabling it affects the image alone, so the time added to it below is hidden
        // separately, and whoever shows the split must turn on both.
        var splitStrip = racing.AddShape("split", StripColor, 7).Slanted().At(Anchor.Top, 0, -168, 230, 50);
        splitStrip.Enabled = false;

        var championship = AddGroup("championship");
        var stageTime = AddTimeStrip(championship, Icon.Stopwatch, 44);
        var totalTime = AddTimeStrip(championship, Icon.Podium, 28);
        totalTime.ChangeColor(Theme.Accent);

        // The initializer also creates widgets, in the order written. The cross time lands below
        // the standing tiles because those were added earlier, and the black screen follows the
        // wrong way notice on the canvas. Reordering these entries can change what lies below or
        // in front.
        registry = new SceneObject("PrefabConteneur").Add(new PrefabConteneur
        {
            crossTimeParent = cross.Owner,
            playerPlaceTextNew = place,
            currentLapTextNew = lap,
            crossTempsUserNew = AddTimeStrip(cross, Icon.Stopwatch, 36),
            contreLaMontreTimeParent = timeTrial.Owner,
            contreLaMontreTempsUserNew = runTime,
            contreLaMontreBestTimeNew = bestTime,
            contreLaMontreBestTimeBg = bestStrip.Owner,
            contreLaMontreTempsDiffBg = splitStrip,
            contreLaMontreTempsDiffNew = splitStrip.AddTime(36, signed: true).Hidden(),
            championatTimeParent = championship.Owner,
            championatTempsCourseNew = stageTime,
            championatTempsTotalNew = totalTime,
            wrongWayText = AddWrongWayNotice().Owner,
            blackScreen = canvas.AddShape("blackScreen", Color.Black).Hidden().Owner,
            vitesseNew = speedometer.speed,
            regimeVitesseNew = speedometer.gear,
            speedometerBarre = speedometer.needle,
            kmh = speedometer.kmh.Owner,
            mph = speedometer.mph.Owner,
            minimapBlue = minimap.player,
            minimapGreen = minimap.ghost,
            minimapReds = minimap.opponents,
        });
    }

    public Canvas canvas { get; }

    public PrefabConteneur registry { get; }

    /// <summary>All that shows from the countdown on.</summary>
    public UiRect racing { get; }

    public Button pauseButton { get; }

    /// <summary>
    /// The "go" text is a sibling of the disc, not its child, so it can remain when the disc is
    /// hidden. It is also 700 wide, far beyond the 150 of the box that holds it. The text in the
    /// disc starts empty and is left to CountdownDisplay.
    /// </summary>
    public CountdownDisplay AddCountdown()
    {
        var place = canvas.AddBox("countdown").At(Anchor.Top, 0, -Margin, 150, 150);
        var disc = place.AddShape("decomptePanel", Theme.Glass.WithAlpha(1), 1000).Sized(150, 150);
        var ring = disc.AddOutline(Theme.Accent, 8, -6);
        ring.FillMode = FillMode.Clockwise;
        return place.Owner.Add(new CountdownDisplay
        {
            decomptePanel = disc.Rect,
            ring = ring,
            decompteText = disc.AddFigure("", 96).Fill(0, 0, 8, 0),
            goText = place.AddTitle("go", 110).Tinted(Theme.Accent).Shadowed().At(Anchor.Centre, 0, -Margin, 700, 150),
        });
    }

    private static Image AddTile(Stack row, string key)
    {
        var tile = row.AddShape(key, StripColor, 9).Sized(0, 0).Grown();
        tile.AddCaption(key, 13, Anchor.Centre).Along(Anchor.Top, 18, 5, 8);
        return tile;
    }

    private static NumberMeshTime AddTimeStrip(Stack group, Icon icon, float size) => AddTime(AddStrip(group, icon, size), size);

    private static Image AddStrip(Stack group, Icon icon, float size)
    {
        var strip = group.AddShape("strip", StripColor, 9).Sized(StripWidth, size + 12);
        strip.AddIcon(icon, 24, Theme.Muted).At(Anchor.Left, 12);
        return strip;
    }

    private static NumberMeshTime AddTime(Image strip, float size)
    {
        // Calls the extension in DigitWidgets, which puts the NumberMeshTime on the row's own
        // object. That is why the row can be fetched from it here and moved to the strip's right
        // end.
        var time = strip.AddTime(size);
        time.Require<Stack>().At(Anchor.Right, -14);
        return time;
    }

    private Stack AddGroup(string name) => racing.AddColumn(8).Named(name).At(Anchor.TopLeft, Margin, -Margin, StripWidth, 200);

    private Image AddWrongWayNotice()
    {
        var notice = canvas.AddShape("wrongWay", Theme.Danger.WithAlpha(0.92f), 8).Slanted().At(Anchor.Top, 0, -158, 440, 64);
        notice.Owner.Add(new Entrance());
        notice.AddIcon(Icon.Warning, 38).At(Anchor.Left, 28);
        notice.AddTitle("wrongWay", 36).Fill(76, 4, 28, 4);
        return notice.Hidden();
    }
}
