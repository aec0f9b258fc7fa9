namespace Skidvale.Game.Menus;

/// <summary>The parts of a level's button that show a result.</summary>
public sealed class ElementConteneur
{
    /// <summary>The strip that carries the time and the laps.</summary>
    public required SceneObject bottomItemConteneur;

    public required Label tempsJoueur;
    public required Label placeJoueur;
    public required Label placeSuffixe;
    public required Label nbOfLaps;

    /// <summary>As many as <see cref="grayStars"/>: each place shows one or the other.</summary>
    public required SceneObject[] yellowStars;

    public required SceneObject[] grayStars;

    public void ShowAll(bool active, int starNumber)
    {
        bottomItemConteneur.Active = active;
        ShowTimeAndPlace(active);
        if (active)
            ShowStars(starNumber);
        else
            HideStars();
    }

    public void ShowTimeAndPlace(bool active) =>
        tempsJoueur.Owner.Active = placeJoueur.Owner.Active = placeSuffixe.Owner.Active = nbOfLaps.Owner.Active = active;

    private void ShowStars(int starNumber)
    {
        for (var slot = 0; slot < yellowStars.Length; slot++)
            (yellowStars[slot].Active, grayStars[slot].Active) = (slot < starNumber, slot >= starNumber);
    }

    private void HideStars()
    {
        foreach (var star in yellowStars.Concat(grayStars))
            star.Active = false;
    }
}
