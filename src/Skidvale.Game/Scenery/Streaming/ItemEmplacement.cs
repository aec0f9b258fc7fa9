namespace Skidvale.Game.Scenery;

/// <summary>
/// The place of one streamed item. It borrows an instance while the player is near, and remembers where a knocked item
/// came to rest.
/// </summary>
public sealed class ItemEmplacement : Component
{
    private const float FollowPeriod = 0.1f;

    private Vector3 basePosition;
    private Quaternion baseRotation;
    private Vector3 startPosition;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private ItemInfoMono? itemInfoMono;
    private Routine? following;

    public required string itemName;
    public required ItemPool itemPool;
    public bool mobile;

    /// <summary>The item has been knocked.</summary>
    public bool touched;

    /// <summary>The instance shown now.</summary>
    public Transform? itemTransform;

    public static void ResetAll()
    {
        foreach (var slot in Scene.FindAll<ItemEmplacement>())
            slot.ResetMe();
    }

    /// <summary>Sets the item's pose; <paramref name="euler"/> is in degrees.</summary>
    public void InitMe(Vector3 itemPosition, Vector3 euler, Vector3 itemScale)
    {
        position = basePosition = itemPosition;
        rotation = baseRotation = Quaternion.FromEuler(euler.X, euler.Y, euler.Z);
        scale = itemScale;
        startPosition = Transform.Position;
    }

    public void MyTriggerEnter()
    {
        if (itemTransform is not null)
            return;

        if (mobile)
        {
            itemInfoMono = itemPool.GetItem(itemName, scale, this);
            itemTransform = itemInfoMono.Transform;
            following = Run(followElement(itemTransform));
        }
        else
        {
            itemTransform = itemPool.GetItem(itemName);
            itemTransform.LocalScale = scale;
        }

        itemTransform.Position = position;
        itemTransform.Rotation = rotation;
    }

    public void MyTriggerExit()
    {
        if (itemTransform is null)
            return;

        position = itemTransform.Position;
        rotation = itemTransform.Rotation;
        if (itemInfoMono is null)
        {
            scale = itemTransform.LocalScale;
            itemPool.FreeItem(itemTransform);
        }
        else
        {
            touched |= !Transform.Position.Near(startPosition);
            Transform.Position = position;
            itemPool.FreeItem(itemInfoMono.rbdy);
        }

        Forget();
    }

    /// <summary>Makes a mobile slot untouched again. A body that it holds is frozen where it lies and stays taken.</summary>
    public void ResetMe()
    {
        if (!mobile)
            return;

        touched = false;
        position = basePosition;
        rotation = baseRotation;
        itemInfoMono?.rbdy.Kinematic = true;
        itemInfoMono?.rbdy.UseGravity = false;
        Forget();
    }

    private void Forget()
    {
        following?.Stop();
        itemInfoMono?.itemEmplacement = null;
        itemInfoMono = null;
        itemTransform = null;
    }

    private IEnumerator<Wait> followElement(Transform item)
    {
        while (true)
        {
            yield return Wait.Seconds(FollowPeriod);
            Transform.Position = item.Position;
        }
    }
}
