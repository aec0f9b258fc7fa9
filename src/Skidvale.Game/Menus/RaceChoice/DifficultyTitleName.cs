namespace Skidvale.Game.Menus;

/// <summary>Writes the title of the difficulty menu.</summary>
public sealed class DifficultyTitleName : Component
{
    public required Label texte;

    protected override void OnFirstFrame() => texte.Text = RaceChoice.Title("selectDifficulty");
}
