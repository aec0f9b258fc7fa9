namespace Skidvale.Engine.Ui;

/// <summary>A control that does something when it is clicked, or confirmed while it has the focus.</summary>
public sealed class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Does what a click does, whether or not the player could click now.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickListener.OnClick(Pointer pointer) => Submit();

    internal override void Submit()
    {
        if (IsUsable)
            Click();
    }
}
