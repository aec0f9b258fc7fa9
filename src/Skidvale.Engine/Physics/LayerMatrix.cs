/*
 * Keeps for each layer a mask of those it ignores, so the empty masks at the start let all meet.
 * Set and Restrict write both layers' masks, so that Meeting agrees whichever of the two asks.
 */
namespace Skidvale.Engine.Physics;

/// <summary>Which layers collide with, and set off the triggers of, which. To begin with, all do.</summary>
internal sealed class LayerMatrix
{
    private readonly LayerMask[] ignored = new LayerMask[Layer.MaxCount];

    public LayerMask Meeting(Layer layer) => LayerMask.All.Without(ignored[layer.Index]);

    public void Set(Layer a, Layer b, bool collide)
    {
        ignored[a.Index] = collide ? ignored[a.Index].Without(b) : ignored[a.Index] | b;
        ignored[b.Index] = collide ? ignored[b.Index].Without(a) : ignored[b.Index] | a;
    }

    public void Restrict(Layer layer, LayerMask others)
    {
        for (var index = 0; index < Layer.MaxCount; index++)
            ignored[index] = (others.Bits >> index & 1) != 0 ? ignored[index].Without(layer) : ignored[index] | layer;
        // Replaces the layer's whole mask, including what the loop wrote when it reached the layer
        // itself.
        ignored[layer.Index] = LayerMask.All.Without(others);
    }
}
