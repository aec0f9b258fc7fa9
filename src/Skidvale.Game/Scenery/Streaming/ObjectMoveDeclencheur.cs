/*
 * Copies the car's pose on each physics step and, on touching an item, hands its body over to
 * physics.
 */
namespace Skidvale.Game.Scenery;

/// <summary>A trigger, larger than its car, that lets loose the movable items just before the car hits them.</summary>
public sealed class ObjectMoveDeclencheur : Component, ITriggerListener
{
    /// <summary>The car to follow.</summary>
    public required Transform player;

    public required Body rbdy;

    public void OnTriggerEntered(Collider other)
    {
        var item = other.Get<ItemInfoMono>();
        // The slot remembers this, so ItemPool lends the item loose, with its trigger box off, the
        // next time it is shown.
        item?.itemEmplacement?.touched = true;
        item?.colliderTrigger?.Enabled = false;
        if ((item?.rbdy ?? other.Body) is { } body)
        {
            body.Kinematic = false;
            body.UseGravity = true;
        }
    }

    protected override void OnFirstFrame()
    {
        if (SystemCheck.IsLowEndDevice())
            Owner.Active = false;
        else if (player.Owner.Get<PhantomManager>() is not null)
            Owner.DestroyNow();
        else
        {
            Transform.SetParent(null);
            Owner.Layer = Layers.ObjectMover;
        }
    }

    protected override void OnPhysicsStep()
    {
        // Once detached from its parent, it has to notice for itself that the car is gone.
        if (player.Owner.Live is null)
        {
            Owner.Destroy();
            return;
        }

        rbdy.Position = player.Position;
        rbdy.Rotation = player.Rotation;
    }
}
