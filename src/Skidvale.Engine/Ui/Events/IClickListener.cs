namespace Skidvale.Engine.Ui;

/// <summary>A component told when a pointer goes down and up on its object.</summary>
public interface IClickListener
{
    void OnClick(Pointer pointer);
}
