namespace Skidvale.Game.Vehicles;

/// <summary>An on-screen driving control's area. The <see cref="TouchSystem"/> lets one finger, or its key, hold it.</summary>
public sealed class Toucheable : Component
{
    public Action? onTouch;
    public Action? onRelease;

    /// <summary>The keys that act as a finger on this control.</summary>
    public InputAction? keys;

    public bool overrideColor = true;
    public Color pressedColor;
    public bool needPositionAtEveryFrame;

    private Color color;

    public bool isTouched { get; private set; }

    /// <summary>Where the finger is, in pixels.</summary>
    public Vector2 movingTouchPos { get; private set; }

    public Image image => field ??= Require<Image>();

    public void InitMe() => color = image.Color;

    public bool PointIsInside(Vector2 position) => image.Rect.ScreenBounds.Contains(position);

    public void UpdatePos(Vector2 position) => movingTouchPos = position;

    public void Touch(Vector2 position)
    {
        isTouched = true;
        movingTouchPos = position;
        onTouch?.Invoke();
        if (overrideColor)
            image.Color = pressedColor;
    }

    public void Release()
    {
        if (!isTouched)
            return;

        isTouched = false;
        onRelease?.Invoke();
        if (overrideColor)
            image.Color = color;
    }

    protected override void OnCreate() => InitMe();

    /// <summary>A hidden control lets go, so that a key still held when a pause ends presses it anew.</summary>
    protected override void OnDisable() => Release();
}
