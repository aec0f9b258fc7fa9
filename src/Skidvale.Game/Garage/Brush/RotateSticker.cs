namespace Skidvale.Game.Garage;

/// <summary>The grip that turns the decal by as much as the pointer has gone round the marker.</summary>
public sealed class RotateSticker : StickerHandle
{
    public required MyTexturePainter texturePainter;

    public override void OnDrag(Pointer pointer)
    {
        var toPointer = pointer.Position - cursor.ScreenPosition;
        texturePainter.SetStickerAngle(
            float.RadiansToDegrees(MathF.Atan2(arm.CrossWith(toPointer), Vector2.Dot(arm, toPointer))));
    }
}
