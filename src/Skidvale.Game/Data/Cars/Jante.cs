namespace Skidvale.Game.Data;

/// <summary>A rim.</summary>
public sealed class Jante
{
    /// <summary>Also the name of the rim's template.</summary>
    public string identifiant = "";

    public string nom = "";
    public PriceInfo priceInfo = new();

    /// <summary>Bought.</summary>
    public bool achete;

    public bool selected;
    public ColorInfo color = new();

    /// <summary>Colour of the brake calliper.</summary>
    public ColorInfo plaquetteColor = new();

    public ColorInfo middleColor = new();

    /// <summary>
    /// What a car keeps of the rim that it wears. Its colours are its own, to change without touching other cars.
    /// </summary>
    public Jante CopyForCar() => new()
    {
        identifiant = identifiant,
        nom = nom,
        achete = achete,
        color = color.Copy(),
        plaquetteColor = plaquetteColor.Copy(),
        middleColor = middleColor.Copy(),
    };
}
