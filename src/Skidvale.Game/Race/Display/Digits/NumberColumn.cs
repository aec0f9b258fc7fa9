namespace Skidvale.Game.Race;

/// <summary>One decimal digit of a number, drawn as an image.</summary>
public sealed class NumberColumn : Component
{
    public required Image image;

    /// <summary>The digits 0 to 9, then the blank.</summary>
    public required Sprite[] sprites;

    /// <summary>Ten times the digit's place value: 10 for units, 100 for tens.</summary>
    public int moduleur = 10;

    /// <summary>Whether a leading zero is drawn.</summary>
    public bool fillWithZeros = true;

    /// <summary>Deactivated while the digit is blank, so that a centred number stays centred.</summary>
    public SceneObject? cell;

    /// <summary>Shows the blank.</summary>
    public void InitMe() => Show(sprites[^1]);

    public void UpdateDigit(int number)
    {
        var diviseur = moduleur / 10;
        number = Math.Abs(number);
        Show(number < diviseur && !fillWithZeros ? sprites[^1] : sprites[number % moduleur / diviseur]);
    }

    public void ChangeColor(Color color) => image.Color = color;

    private void Show(Sprite sprite)
    {
        image.Sprite = sprite;
        cell?.Active = sprite != sprites[^1];
    }
}
