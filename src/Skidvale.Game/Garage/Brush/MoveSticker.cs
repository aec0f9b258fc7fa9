namespace Skidvale.Game.Garage;

/// <summary>The grip that moves the marker. The grips are the marker's children, so all go along.</summary>
public sealed class MoveSticker : StickerHandle
{
    public override void OnDrag(Pointer pointer) => cursor.ScreenPosition = pointer.Position - arm;
}
