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
}
