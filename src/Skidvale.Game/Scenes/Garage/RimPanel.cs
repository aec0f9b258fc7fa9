namespace Skidvale.Game.Scenes;

/// <summary>The list of rims, to try on, buy and fit.</summary>
public sealed class RimPanel
{
    /// <summary>Seven cards and their gaps just fill the list, so that at either end it rests on whole cards.</summary>
    private const float CardWidth = 116;
    private const float CardGap = 12;

    public RimPanel(MenuPage page, SceneObject managers)
    {
        sheet = GarageSheet.ForLooks(page, "rims", "rimsInfo");
        var list = sheet.choices.AddScroll(vertical: false, spacing: CardGap).Fill(-10).Content;
        var buttons = Array.ConvertAll(DataManager.instance.playerData.listeJantes.jantes, rim => AddRim(list, rim));
        buttons.FirstOrDefault()?.Require<Button>().FocusedFirst();

        var buy = GarageSheet.AddBuyButton(sheet.actions, "buy", () => JanteLoader.instance.BuyJante(), out var price);
        var fit = sheet.actions.AddButton("fitRims", () => JanteLoader.instance.SelectJante(), Icon.Rim, ButtonStyle.Primary);
        managers.Add(new JanteLoader { janteButtonSelectors = buttons, jantePrice = price });
        group = new MenuGroup("jantes", [sheet.window],
        [
            new("terminer", []),
            new("select", [GarageSheet.AboveDone(fit)]),
            new("buy", [GarageSheet.AboveDone(buy)]),
        ]);
    }

    public GarageSheet sheet { get; }

    public MenuGroup group { get; }

    /// <summary>The key of a rim's name in the language files. The save's own copy of the name is English.</summary>
    public static string NameKey(Jante rim) => rim.identifiant + "Name";

    private static JanteButtonSelector AddRim(UiRect list, Jante rim)
    {
        var card = GarageSheet.AddChoice(list, rim.identifiant, out var frame).Sized(CardWidth, 0);
        var picture = new Image { Sprite = Sprite.Load($"{RimTemplates.IconFolder}/{rim.identifiant}"), Fit = ImageFit.Contain };
        card.AddWidget("picture", picture).Fill(8, 8, 8, 32);
        card.AddFigure(rim.nom.ToUpperInvariant(), 15).Translated(NameKey(rim), TypeDeCasse.UpperAll)
            .Along(Anchor.Bottom, 22, 8, 6);
        var button = card.Owner.Add(new JanteButtonSelector
        {
            janteName = rim.identifiant,
            selected = frame,
            locked = card.AddIcon(Icon.Lock, 16, Theme.Muted).At(Anchor.TopRight, -8, -8).Owner,
            unlocked = card.AddIcon(Icon.Check, 16, Theme.Good).At(Anchor.TopRight, -8, -8).Owner,
        });
        card.Clicked += button.ShowMe;
        return button;
    }
}
