namespace Skidvale.Game.Menus;

/// <summary>Makes the button in or under its object name a language and choose it.</summary>
public sealed class LanguageButton : Component
{
    public required LanguageItem language;

    public void SelectMe() => MultiLang.instance.SelectLanguage(language.id);

    protected override void OnCreate()
    {
        GetInChildren<Label>()?.Text = language.language;
        GetInChildren<Button>()?.Named(language.languageEN).Clicked += SelectMe;
    }
}
