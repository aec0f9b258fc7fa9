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
}
