namespace Skidvale.Engine.Ui;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    private bool isOn;

    /// <summary>Raised whenever the state changes, whether by the player or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);

            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void Show(bool on) => isOn = on;

    void IClickListener.OnClick(Pointer pointer) => Submit();

    internal override void Submit()
    {
        if (IsUsable)
            IsOn = Group != null || !IsOn;
    }
}
