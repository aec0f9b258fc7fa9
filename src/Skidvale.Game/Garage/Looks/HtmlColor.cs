namespace Skidvale.Game.Garage;

/// <summary>Colours as the player record keeps them: six hex digits.</summary>
public static class HtmlColor
{
    /// <summary>White when the text is no colour.</summary>
    public static Color Read(string? code) => Color.TryParseHex(code, out var color) ? color : Color.White;
}
