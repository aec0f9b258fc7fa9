/*
 * Makes one blank toggle for each known language and hands them all to LanguageParamManager as a
 * pool; no language is assigned to a toggle here.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The grid in which the player picks a language.</summary>
public static class LanguageList
{
    public static Grid AddLanguageList(this Component parent, int columns = 2)
    {
        var grid = parent.AddGrid(columns, rowHeight: Theme.ControlHeight).Named("languages");
        grid.Owner.Add(new ToggleGroup());
        // This query is lazy: the toggles are created when the next line spreads it into an array.
        // Going through it a second time would add a second set to the grid.
        var toggles = LanguageInfo.languages.Select(_ => AddToggle(grid));
        grid.Owner.Add(new LanguageParamManager { languageButtonInfosPool = [.. toggles] });
        return grid;
    }

    private static LanguageButtonInfo AddToggle(Grid grid)
    {
        var face = grid.AddShape("language", Theme.Raised, 9);
        var info = face.Owner.Add(new LanguageButtonInfo
        {
            toggle = face.AsControl(new Toggle()),
            image = face,
            text = face.AddFigure("", 26).Fill(8),
            selectedColor = Theme.Accent,
            notSelectedColor = Theme.Raised,
            selectedTextColor = Theme.Ink,
            notSelectedTextColor = Theme.Text,
        });
        info.toggle.Changed += info.SelectMe;
        return info;
    }
}
