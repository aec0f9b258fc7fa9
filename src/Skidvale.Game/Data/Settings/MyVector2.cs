namespace Skidvale.Game.Data;

/// <summary>A stored position on the screen.</summary>
public sealed class MyVector2
{
    public int x;
    public int y;
}
