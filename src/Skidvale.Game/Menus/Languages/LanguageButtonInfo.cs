/*
 * Ties a toggle to one language. InitMe must come first, since it supplies the id and the manager.
 * Switching the toggle on selects the language and has the manager update the toggle states, for
 * which UpdateMyState sets the look of this one.
 */
namespace Skidvale.Game.Menus;

/// <summary>One language's toggle on the settings screen.</summary>
public sealed class LanguageButtonInfo : Component
{
    public required Toggle toggle;
    public required Image image;
    public required Label text;
    public required Color selectedColor;
    public required Color notSelectedColor;
    public required Color selectedTextColor;
    public required Color notSelectedTextColor;

    private LanguageParamManager? languageParamManager;
    private int languageId = -1;

    public void InitMe(LanguageItem language, LanguageParamManager manager)
    {
        languageParamManager = manager;
        languageId = language.id;
        text.Text = language.language;
        Owner.Name = language.languageEN;
    }

    /// <summary>For the toggle's changes.</summary>
    public void SelectMe(bool on)
    {
        // Switching off is ignored, so when the choice passes from one toggle to another only the
        // newly chosen one acts.
        if (!on)
            return;

        MultiLang.instance.SelectLanguage(languageId);
        languageParamManager?.UpdateToggleStates(languageId);
    }

    /// <summary>
    /// Despite its name, languageIndex is compared with the language's id, not with a position in a
    /// list.
    /// </summary>
    public void UpdateMyState(int languageIndex)
    {
        var chosen = languageIndex == languageId;
        toggle.Show(chosen);
        image.Color = chosen ? selectedColor : notSelectedColor;
        text.Color = chosen ? selectedTextColor : notSelectedTextColor;
    }
}
