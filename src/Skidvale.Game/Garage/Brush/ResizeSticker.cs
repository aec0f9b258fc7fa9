namespace Skidvale.Game.Garage;

/// <summary>
/// The grip that grows the decal with each step away from the marker, and shrinks it with each step towards it.
/// </summary>
public sealed class ResizeSticker : StickerHandle
{
    private const float ChangePerStep = 0.1f;

    public required MyTexturePainter texturePainter;

    private float lastDistance;

    public override void OnDragBegin(Pointer pointer)
    {
        base.OnDragBegin(pointer);
        lastDistance = arm.Length();
    }

    public override void OnDrag(Pointer pointer)
    {
        // Right on the marker the next step would divide by zero.
        var distance = MathF.Max(1, Vector2.Distance(pointer.Position, cursor.ScreenPosition));
        texturePainter.SetStickerSize(distance / lastDistance * Scalar.Sign(distance - lastDistance) * ChangePerStep);
        lastDistance = distance;
    }
}
