namespace Skidvale.Game.Garage;

/// <summary>A swatch that paints the chosen part.</summary>
public sealed class VehiclePartColor : Component
{
    private Color color;

    public void InitMe(Color swatch)
    {
        color = Require<Image>().Color = swatch;
        Owner.Name = swatch.ToHex();
    }

    public void SelectMe() => UvColorManager.instance.SelectPartColor(color);
}
