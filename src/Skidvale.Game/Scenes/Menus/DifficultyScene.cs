/*
 * Lays out three cards in a row, with a dial, a name and a description on each, on a page that
 * goes back to the laps choice. The enum name, through KeyOf, gives the text keys: EASY becomes
 * "easy" and "easyInfo". A click goes to the DifficultyButton on the card, and the level held by
 * LevelManager decides which card is focused first.
 */
using Difficulty = Skidvale.Game.Data.LevelManager.DifficultyLevel;

namespace Skidvale.Game.Scenes;

/// <summary>The choice of how hard the computer drivers try.</summary>
public static class DifficultyScene
{
    public static void Build()
    {
        var page = new MenuPage(null, HandleBackKey.MyScene.LapsNumber);
        page.canvas.Owner.Add(new DifficultyTitleName { texte = page.title });
        Backdrops.Add(LevelManager.instance.worldDataIndex);
        var row = page.body.AddRow(28, stretch: true).Sized(1080, 400);
        AddChoice(row, Difficulty.EASY, Theme.Good, 0.3f);
        AddChoice(row, Difficulty.NORMAL, Theme.Accent, 0.62f);
        AddChoice(row, Difficulty.HARD, Theme.Danger, 1);
    }

    /// <summary>The key of a difficulty's name.</summary>
    public static string KeyOf(Difficulty difficulty) => difficulty.ToString().ToLowerInvariant();

    /// <summary>
    /// The strength, from 0 to 1, sets the dial and nothing else.
    /// </summary>
    private static void AddChoice(Stack row, Difficulty difficulty, Color color, float strength)
    {
        var card = row.AddCard(KeyOf(difficulty), null).Grown();
        card.Clicked += card.Owner.Add(new DifficultyButton { myDifficultyLevel = difficulty }).SelectMe;
        AddDial(card, color, strength).At(Anchor.Top, 0, -44, 190, 190);
        card.AddTitle(KeyOf(difficulty), 40).Along(Anchor.Bottom, 52, 116, 20);
        card.AddText($"{KeyOf(difficulty)}Info", 20, Anchor.Top).Tinted(Theme.Muted).Along(Anchor.Bottom, 84, 24, 28);
        if (difficulty == LevelManager.instance.difficultyLevel)
            card.FocusedFirst();
    }

    private static UiRect AddDial(Button card, Color color, float strength)
    {
        const float sweep = 250;
        var dial = card.AddBox("dial");
        AddArc(Theme.Hairline, 1);
        AddArc(color, strength);
        // Turns about its lower end to meet the end of the coloured arc. Positive angles are
        // anticlockwise: 0.3 gives 250 × 0.2 = 50 degrees to the left, and 1 gives 125 to the
        // right.
        var needle = dial.AddShape("needle", Theme.Text, 4).Sized(8, 66).Rect;
        (needle.Pivot, needle.Rotation) = (new Vector2(0.5f, 0), sweep * (0.5f - strength));
        dial.AddShape("hub", Theme.Text, 14).Sized(28, 28);
        return dial;

        // Starts 125 degrees left of the top. A share of 1 fills 250/360 of the circle, leaving a
        // gap of 110 degrees at the bottom.
        void AddArc(Color tint, float share) => dial.AddWidget("arc", new Image
        {
            Color = tint, OutlineWidth = 16, FillMode = FillMode.Clockwise,
            FillStart = -sweep / 2, FillAmount = share * sweep / 360,
        }).Fill();
    }
}
