/*
 * Holds one entry of ListeAilerons, with text, price and colour set to non-null defaults.
 */
namespace Skidvale.Game.Data;

/// <summary>A spoiler.</summary>
public sealed class Aileron
{
    public string identifiant = "";
    public string nom = "";
    public PriceInfo priceInfo = new();

    /// <summary>Bought.</summary>
    public bool achete;

    public bool selected;
    public ColorInfo color = new();
}
