namespace Skidvale.Game.Data;

/// <summary>The paint of one body part. Colours are six hexadecimal digits, without "#".</summary>
public sealed class PartColor(string partName, string maskColor, string finalColor)
{
    public string partName = partName;

    /// <summary>The colour that marks the part in the car's mask texture.</summary>
    public string maskColor = maskColor;

    public string finalColor = finalColor;

    private PartColor() : this("", "", "")
    {
    }

    // Properties, because only fields are stored.
    public Color actualMaskColor { get; set; }
    public Color actualFinalColor { get; set; }

    /// <summary>Parses the two stored colours; one that does not parse keeps its value.</summary>
    public void UpdateColors()
    {
        if (Color.TryParseHex(maskColor, out var mask))
            actualMaskColor = mask;

        if (Color.TryParseHex(finalColor, out var paint))
            actualFinalColor = paint;
    }
}
