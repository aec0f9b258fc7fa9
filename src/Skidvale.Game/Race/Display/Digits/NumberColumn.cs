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

    /// <summary>Shows the blank.</summary>
    public void InitMe() => image.Sprite = sprites[^1];

    public void UpdateDigit(int number)
    {
        var diviseur = moduleur / 10;
        number = Math.Abs(number);
        image.Sprite = number < diviseur && !fillWithZeros ? sprites[^1] : sprites[number % moduleur / diviseur];
    }

    public void ChangeColor(Color color) => image.Color = color;
}
