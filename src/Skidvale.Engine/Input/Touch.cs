namespace Skidvale.Engine.Input;

/// <summary>One finger in one frame. Positions are pixels from the bottom left; the delta is since the last frame.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>Where the finger first landed.</summary>
    public Vector2 Start { get; init; } = Position;

    public bool IsDown => Phase != TouchPhase.Ended;
}
