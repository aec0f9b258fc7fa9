namespace Skidvale.Engine.Ui;

/// <summary>A component that follows a pointer pressed on its object. The drag cancels the press of any other object.</summary>
public interface IDragListener
{
    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}
