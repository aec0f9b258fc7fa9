namespace Skidvale.Game.Scenery;

/// <summary>Makes the pooled roadside items and keeps a list of them.</summary>
public sealed class ItemPoolNew : Component
{
    public readonly List<ItemInfoNew> itemInfoNews = [];

    public SceneObject InstantiateItem(Template template, Vector3 position, Vector3 scale, Quaternion rotation)
    {
        var item = template.Instantiate(position, rotation);
        item.Transform.LocalScale = scale;
        itemInfoNews.Add(item.Get<ItemInfoNew>() ?? item.Add(new ItemInfoNew()));
        return item;
    }
}
