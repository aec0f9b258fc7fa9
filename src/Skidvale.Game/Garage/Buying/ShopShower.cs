namespace Skidvale.Game.Garage;

/// <summary>A button that opens or closes the shop.</summary>
public sealed class ShopShower : Component
{
    public void ShowShop()
    {
        InAppCanvasInstance.instance.toFocusAtEnd = Owner;
        InAppCanvasInstance.instance.Show();
    }

    public static void HideShop() => InAppCanvasInstance.instance.Hide();
}
