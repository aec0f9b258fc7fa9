namespace Skidvale.Engine.Ui;

/// <summary>A control that picks a number along a horizontal track, by pointer or with left and right.</summary>
public sealed class Slider : Control, IDragListener
{
    private const float KeySteps = 20;

    private float current;

    /// <summary>Raised whenever the value changes, whether by the player or from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The rectangle whose width stands for the range; the slider's own when there is none.</summary>
    public UiRect? Track { get; set; }

    /// <summary>A child of the track, stretched from its left end to the value.</summary>
    public UiRect? Bar { get; set; }

    /// <summary>A child of the track, centred on the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Scalar.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            current = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void Show(float value) => current = value;

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDragBegin(Pointer pointer)
    {
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsUsable)
        {
            var track = Track ?? Rect;
            Share = Scalar.InverseLerp(track.LocalBounds.Min.X, track.LocalBounds.Max.X, track.ScreenToLocal(pointer.Position).X);
        }
    }

    public void OnDragEnd(Pointer pointer)
    {
    }

    internal override bool Steer(FocusDirection direction)
    {
        if (direction is FocusDirection.Up or FocusDirection.Down)
            return false;

        Share = (MathF.Round(Share * KeySteps) + (direction == FocusDirection.Right ? 1 : -1)) / KeySteps;
        return true;
    }

    internal override void Arrange(Vector2 extent)
    {
        Bar?.AnchorMax = new Vector2(Share, 1);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
    }
}
