namespace Skidvale.Game.Scenery;

/// <summary>Lends instances of item templates to slots. A free instance is parked far below the stage, never destroyed.</summary>
public sealed class ItemPool : Component
{
    public static readonly Vector3 hiddenPos = new(0, -10000, 0);

    /// <summary>Bodies of other layers wait apart from the obstacles, so that the two never touch.</summary>
    public static readonly Vector3 hiddenPos2 = new(0, -10100, 0);

    private readonly Dictionary<string, Template> prefabList = [];
    private readonly Dictionary<string, List<Transform>> pool = [];
    private readonly HashSet<Transform> free = [];

    /// <summary>Registers a template under its name; the first of a name stays.</summary>
    public void AddItemModel(Template template) => prefabList.TryAdd(template.Name, template);

    /// <summary>Creates one free instance ahead of need.</summary>
    public void AddItem(string prefabName, bool mobile, Vector3 scale)
    {
        if (mobile)
            FreeItem(CreateMobile(prefabName, scale).rbdy);
        else
            FreeItem(Create(prefabName));
    }

    /// <summary>Lends a fixed item.</summary>
    public Transform GetItem(string itemName) => TakeFree(itemName) ?? Create(itemName);

    /// <summary>Lends a mobile item, loose if its slot was touched. A reused one keeps the scale it was made with.</summary>
    public ItemInfoMono GetItem(string itemName, Vector3 scale, ItemEmplacement slot)
    {
        var item = TakeFree(itemName)?.Owner.Require<ItemInfoMono>() ?? CreateMobile(itemName, scale);
        item.InitMe(slot);
        item.rbdy.Kinematic = !slot.touched;
        item.rbdy.UseGravity = true;
        return item;
    }

    public void FreeItem(Transform item) => Park(item, hiddenPos);

    public void FreeItem(Body body)
    {
        body.Kinematic = true;
        body.UseGravity = false;
        Park(body.Transform, body.Owner.Layer == Layers.Obstacle ? hiddenPos : hiddenPos2);
    }

    private void Park(Transform item, Vector3 position)
    {
        item.Position = position;
        free.Add(item);
    }

    private Transform? TakeFree(string itemName)
    {
        foreach (var item in pool.ListAt(itemName))
        {
            if (free.Remove(item))
                return item;
        }

        return null;
    }

    private Transform Create(string itemName)
    {
        var item = prefabList[itemName].Instantiate().Transform;
        pool.ListAt(itemName).Add(item);
        return item;
    }

    private ItemInfoMono CreateMobile(string itemName, Vector3 scale)
    {
        var item = Create(itemName).Owner;
        item.Transform.LocalScale = scale;
        return item.Get<ItemInfoMono>() ?? item.Add(new ItemInfoMono { rbdy = item.Get<Body>() ?? item.Add(new Body()) });
    }
}
