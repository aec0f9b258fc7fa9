namespace Skidvale.Game.Menus;

/// <summary>The settings screen's list of languages: a toggle for each, in a group.</summary>
public sealed class LanguageParamManager : SceneSingleton<LanguageParamManager>
{
    /// <summary>At least one for each language.</summary>
    public required LanguageButtonInfo[] languageButtonInfosPool;

    public void UpdateToggleStates(int languageIndex)
    {
        foreach (var button in languageButtonInfosPool)
            button.UpdateMyState(languageIndex);
    }

    protected override void OnInstanceCreate() => SpawnLanguages();

    protected override void OnEnable() => UpdateToggleStates(DataManager.instance.playerData.languageItem.id);

    private void SpawnLanguages()
    {
        var group = Require<ToggleGroup>();
        foreach (var (button, language) in languageButtonInfosPool.Zip(LanguageInfo.languages))
        {
            button.InitMe(language, this);
            button.toggle.Group = group;
        }
    }
}
