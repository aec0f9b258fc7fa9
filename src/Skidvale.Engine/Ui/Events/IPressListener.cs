namespace Skidvale.Engine.Ui;

/// <summary>A component told when a pointer goes down on its object, and when that pointer lets go, wherever it is.</summary>
public interface IPressListener
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}
