namespace Skidvale.Game.Menus;

/// <summary>
/// A badge on a feature that is new to this player. Once seen, it stays for this run and is gone from the next.
/// </summary>
public sealed class ShowNewIcon : Component
{
    public required string newFeatureName;

    protected override void OnEnable()
    {
        if (DataManager.instance.newFeatures.Contains(newFeatureName))
            DataManager.instance.playerData.newFeatures.Remove(newFeatureName);
        else
            Owner.Active = false;
    }
}
