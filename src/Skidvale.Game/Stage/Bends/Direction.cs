namespace Skidvale.Game.Stage;

/// <summary>The way a bend turns.</summary>
public enum Direction
{
    LEFT,
    RIGHT,
    NONE,
}
