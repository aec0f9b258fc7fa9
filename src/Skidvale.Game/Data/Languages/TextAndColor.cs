namespace Skidvale.Game.Data;

/// <summary>One part of a composed label: its key, its colour as hexadecimal digits, and its letter case.</summary>
public sealed record TextAndColor(
    string texte, string htmlColor = TextAndColor.NO_COLOR, TypeDeCasse typeDeCasse = TypeDeCasse.UpperAll)
{
    public const string NO_COLOR = "none";
}
