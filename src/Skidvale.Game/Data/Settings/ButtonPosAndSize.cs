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

    /// <summary>The player's record for a control. One that has none gets one, with the place and size given.</summary>
    public static ButtonPosAndSize FindMe(string id, Vector2 position, Vector2 size)
    {
        var records = DataManager.instance.playerData.buttonPosAndSizes;
        if (records.Find(record => record.id == id) is not { } found)
            records.Add(found = new ButtonPosAndSize(id, position, size));
        return found;
    }

    public Vector2 GetPos() => new(x, y);

    public Vector2 GetSize() => new(width, height);

    public void UpdatePos(Vector2 newPosition) => (x, y) = (newPosition.X, newPosition.Y);

    public void UpdateSize(Vector2 newSize) => (width, height) = (newSize.X, newSize.Y);
}
