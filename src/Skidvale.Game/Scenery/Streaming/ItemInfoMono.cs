namespace Skidvale.Game.Scenery;

/// <summary>Links a mobile item to the slot that shows it.</summary>
public sealed class ItemInfoMono : Component
{
    public required Body rbdy;
    public ItemEmplacement? itemEmplacement;

    /// <summary>The box that notices a car; switched off once the item has been knocked.</summary>
    public BoxCollider? colliderTrigger;

    public void InitMe(ItemEmplacement slot)
    {
        itemEmplacement = slot;
        colliderTrigger ??= GetAllInChildren<BoxCollider>().FirstOrDefault(box => box.IsTrigger);
        colliderTrigger?.Enabled = !slot.touched;
    }
}
