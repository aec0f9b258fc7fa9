namespace Skidvale.Game.Menus;

/// <summary>A plain list of buttons, one for each language.</summary>
public sealed class LanguageSelectionList : Component
{
    public required Transform buttonsParent;

    /// <summary>Makes an object that has a button and a label in or under it.</summary>
    public required Template languageButtonPrefab;

    protected override void OnFirstFrame()
    {
        foreach (var language in LanguageInfo.languages)
            languageButtonPrefab.Instantiate(buttonsParent).Add(new LanguageButton { language = language });
    }
}
