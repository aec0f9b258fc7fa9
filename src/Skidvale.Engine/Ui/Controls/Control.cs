namespace Skidvale.Engine.Ui;

/// <summary>Something that the player can point at or give the focus to. It has state but no look of its own.</summary>
public abstract class Control : UiElement, IPressListener
{
    private int presses;

    public bool Interactable { get; set; } = true;

    public Navigation Navigation { get; set; }

    /// <summary>Whether the focus comes here rather than to another control when it has nowhere to be.</summary>
    public bool IsDefault { get; set; }

    public Control? Up { get; set; }

    public Control? Down { get; set; }

    public Control? Left { get; set; }

    public Control? Right { get; set; }

    /// <summary>Whether the control is shown, enabled and interactable.</summary>
    public bool IsUsable => Interactable && Enabled && Owner.ActiveInScene;

    public bool TakesFocus => IsUsable && Navigation != Navigation.None;

    public bool IsFocused => UiFocus.Current == Owner;

    public bool IsHovered => IsUsable && PointerRouter.Hovered == Owner;

    public bool IsPressed => IsUsable && presses > 0;

    /// <summary>Gives this control the focus.</summary>
    public void Focus() => UiFocus.Current = Owner;

    public virtual void OnPress(Pointer pointer)
    {
        presses++;
        if (TakesFocus)
            Focus();
    }

    public virtual void OnRelease(Pointer pointer) => presses = Math.Max(presses - 1, 0);

    /// <summary>The confirming key or gamepad button went down while this control had the focus.</summary>
    internal virtual void Submit()
    {
    }

    /// <summary>Lets the control use a direction for itself; true keeps the focus where it is.</summary>
    internal virtual bool Steer(FocusDirection direction) => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Rect.CatchesPointer = true;
        presses = 0;
    }
}
