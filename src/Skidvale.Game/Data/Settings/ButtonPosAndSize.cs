namespace Skidvale.Game.Data;

/// <summary>Where the player put an on-screen button, and how big.</summary>
public sealed class ButtonPosAndSize(string id, Vector2 position, Vector2 size)
{
    public string id = id;
    public float x = position.X;
    public float y = position.Y;
    public float width = size.X;
    public float height = size.Y;

    private ButtonPosAndSize() : this("", Vector2.Zero, Vector2.Zero)
    {
    }
}
