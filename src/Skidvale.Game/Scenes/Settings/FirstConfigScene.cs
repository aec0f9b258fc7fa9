/*
 * Builds the three steps before the first race: controls, acceleration, and help with braking in
 * bends. AddAnswer and AddBraking put a FirstTimeConfig with its Answer on each button, and a
 * click runs its SelectMe. The three panels and a navigation map then go to
 * FirstTimeConfigManager, whose LoadGame and Back serve the start button and the back action. The
 * widgets must exist before the manager, which takes them in its initialiser.
 */
using Answer = Skidvale.Game.Menus.FirstTimeConfig.FirstControlInfo;

namespace Skidvale.Game.Scenes;

/// <summary>The questions before a player's first race.</summary>
public static class FirstConfigScene
{
    public static void Build()
    {
        // None names no scene to return to; going back is handled by manager.Back, which is
        // attached at the end, once the manager exists.
        var page = new MenuPage("firstConfigTitle", HandleBackKey.MyScene.None);
        Backdrops.Add(LevelManager.instance.worldDataIndex, brightness: 0.5f);

        var method = AddQuestion(page, "chooseControls", out var methods);
        var touch = AddAnswer(methods, Answer.TOUCH, ControlConf.NORMAL_BUTTONS, Icon.Buttons);
        var tilt = AddAnswer(methods, Answer.TILT, ControlConf.ACCELEROMETRE, Icon.Tilt);
        var pedal = AddQuestion(page, "chooseAcceleration", out var pedals);
        var manual = AddAnswer(pedals, Answer.NORMALACCELERATE, "accelerateManually", Icon.Pedal);
        var automatic = AddAnswer(pedals, Answer.AUTOACCELERATE, "accelerateAutomatically", Icon.Bolt);

        var info = page.body.AddPanel("info").Sized(860, 470);
        var column = info.AddColumn(14, Anchor.Centre, stretch: false).Fill(32);
        column.AddIcon(Icon.Shield, 56, Theme.Accent);
        column.AddTitle("brakeInBends", 32).Sized(780, 44);
        var brakes = column.AddRow(14, stretch: true).Sized(520, 64);
        var assisted = AddBraking(brakes, Answer.AUTOBRAKETURN, "yes");
        var unassisted = AddBraking(brakes, Answer.NOBRAKETURN, "no");
        column.AddText("changeInSettings").Tinted(Theme.Muted).Sized(720, 80);
        var start = column.AddButton("start", null, Icon.Flag, ButtonStyle.Primary).Sized(340, 68);

        // Links are written for each direction: touch names tilt on its right, and tilt names
        // touch on its left. On the last page start names only assisted, above it, and the two
        // braking choices name no neighbours.
        var manager = page.canvas.Owner.Add(new FirstTimeConfigManager
        {
            controlChoicePanel = method.Owner,
            autoAcceleratePanel = pedal.Owner,
            infoPanel = info.Owner,
            alternativeNavigation = page.canvas.Owner.Add(new AlternativeNavigation
            {
                pseudoPages =
                [
                    new(FirstTimeConfigManager.CONTROL_CHOICE, [new(touch, right: tilt), new(tilt, left: touch)]),
                    new(FirstTimeConfigManager.AUTO_ACCELERATE, [new(manual, right: automatic), new(automatic, left: manual)]),
                    new(FirstTimeConfigManager.INFO, [new(start, up: assisted), new(assisted), new(unassisted)]),
                ],
            }),
        });
        start.Clicked += manager.LoadGame;
        page.AddBack(manager.Back);
    }

    private static Stack AddQuestion(MenuPage page, string key, out Stack answers)
    {
        var panel = page.body.AddColumn(28, Anchor.Centre, stretch: false).Named(key);
        panel.AddTitle(key, 40).Shadowed().Sized(1100, 56);
        answers = panel.AddRow(32, stretch: true).Sized(860, 380);
        return panel;
    }

    /// <summary>
    /// The key titles the card and, with Info added, finds its description, so accelerateManually
    /// also uses the text accelerateManuallyInfo.
    /// </summary>
    private static Button AddAnswer(Stack row, Answer answer, string key, Icon icon)
    {
        var card = row.AddCard(key, null).Grown();
        card.Clicked += card.Owner.Add(new FirstTimeConfig { controlInfo = answer }).SelectMe;
        card.AddIcon(icon, 124, Theme.Accent).At(Anchor.Top, 0, -44);
        card.AddTitle(key, 34).Along(Anchor.Top, 46, 188, 24);
        card.AddText($"{key}Info", 20, Anchor.Top).Tinted(Theme.Muted).Along(Anchor.Bottom, 108, 24, 32);
        return card;
    }

    private static Button AddBraking(Stack row, Answer answer, string key)
    {
        var choice = row.AddChoice(key);
        choice.Clicked += choice.Owner.Add(new FirstTimeConfig { controlInfo = answer }).SelectMe;
        // The comparison selects exactly one of the pair: with esp true, yes tests true == true
        // and no tests true == false; with esp false the results swap. As holds reads playerData
        // at each call, no copy of the choice is kept here.
        choice.Owner.Add(new SelectedWhile
        {
            holds = () => DataManager.instance.playerData.esp == (answer == Answer.AUTOBRAKETURN),
            selectedColor = Theme.Text,
        });
        return choice;
    }
}
