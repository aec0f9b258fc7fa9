namespace Skidvale.Game.Garage;

/// <summary>
/// Shows the player's coins on the label of its object. It looks every frame, so no purchase or reward can miss it.
/// </summary>
public sealed class MoneyShower : Component
{
    public void RefreshMoney()
    {
        if (DataManager.instanceOrNull is { } data)
            Require<Label>().SetNumber(data.playerData.playerMoney);
    }

    protected override void OnLateFrame() => RefreshMoney();
}
