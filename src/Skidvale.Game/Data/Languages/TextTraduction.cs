namespace Skidvale.Game.Data;

/// <summary>Keeps the label on its object showing the translation of a key.</summary>
public sealed class TextTraduction : TranslatedLabel
{
    public required string textId;
    public TypeDeCasse typeDeCasse = TypeDeCasse.UpperAll;

    /// <summary>Without a translation the label keeps the text that its scene gave it.</summary>
    public override void SetTraduction()
    {
        Require<Label>().Font = DataManager.instance.generalFont;
        if (Translate(textId, typeDeCasse) is not "" and var text && text != textId)
            Require<Label>().Text = text;
    }
}
