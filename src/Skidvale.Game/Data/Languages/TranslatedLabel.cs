namespace Skidvale.Game.Data;

/// <summary>A component that writes translated text, and writes it again when the language changes.</summary>
public abstract class TranslatedLabel : Component
{
    public abstract void SetTraduction();

    protected override void OnEnable() => SetTraduction();

    /// <summary>The key's translation in a letter case. A single character keeps its own.</summary>
    protected static string Translate(string key, TypeDeCasse casse)
    {
        var text = MultiLang.instance.getText(key);
        return text.Length <= 1 ? text : casse switch
        {
            TypeDeCasse.UpperFirst => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
            TypeDeCasse.UpperAll => MultiLang.ToCapitals(text),
            TypeDeCasse.LowerAll => text.ToLowerInvariant(),
            _ => text,
        };
    }
}
