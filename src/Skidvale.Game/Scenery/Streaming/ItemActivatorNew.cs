namespace Skidvale.Game.Scenery;

/// <summary>Streams whole pooled items by switching their objects on and off. It waits for something to start it.</summary>
public sealed class ItemActivatorNew : CellActivator<ItemInfoNew>
{
    public List<ItemInfoNew> itemInfoNews = [];

    protected override IReadOnlyList<ItemInfoNew> Members => itemInfoNews;

    protected override void Show(ItemInfoNew member) => member.Owner.Active = true;

    protected override void Hide(ItemInfoNew member) => member.Owner.Active = false;
}
