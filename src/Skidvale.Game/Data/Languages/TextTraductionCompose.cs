/*
 * Joins the translated parts with single spaces, each in its own letter case and, unless its
 * colour is NO_COLOR, inside a colour tag.
 */
namespace Skidvale.Game.Data;

/// <summary>Keeps the label on its object showing several translations, with spaces between them.</summary>
public sealed class TextTraductionCompose : TranslatedLabel
{
    public required List<TextAndColor> textAndColors;

    public override void SetTraduction()
    {
        Require<Label>().Font = DataManager.instance.generalFont;
        // With no parts, the label keeps its present text.
        if (textAndColors.Count > 0)
            Require<Label>().Text = string.Join(' ', textAndColors.Select(Compose));
    }

    private static string Compose(TextAndColor part)
    {
        // An empty translation gives way to the key itself.
        var text = Translate(part.texte, part.typeDeCasse) is { Length: > 0 } translation ? translation : part.texte;
        return part.htmlColor == TextAndColor.NO_COLOR ? text : $"<color=#{part.htmlColor}>{text}</color>";
    }
}
