namespace Skidvale.Game.Race;

/// <summary>A number on a row of images, whose unused places are deactivated so that a layout can close the gap.</summary>
public sealed class NumberUiSystem : Component
{
    /// <summary>The digits 0 to 9.</summary>
    public required Sprite[] numbersSprites;

    /// <summary>The places, units first.</summary>
    public required Image[] numbersUi;

    /// <summary>Whether leading zeros are drawn.</summary>
    public bool combler;

    public Color uiColor = Color.White;

    public void UpdateNumber(int number)
    {
        var rest = Math.Abs(number);
        var highestShown = 0;
        for (var place = 0; place < numbersUi.Length; place++, rest /= 10)
        {
            numbersUi[place].Sprite = numbersSprites[rest % 10];
            if (combler || rest % 10 != 0)
                highestShown = place;
        }

        for (var place = 0; place < numbersUi.Length; place++)
            numbersUi[place].Owner.Active = place <= highestShown;
    }

    public void UpdateTextColor(Color color)
    {
        uiColor = color;
        foreach (var place in numbersUi)
            place.Color = color;
    }

    protected override void OnCreate() => UpdateTextColor(uiColor);
}
