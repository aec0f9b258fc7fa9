namespace Skidvale.Tools.Baking;

/// <summary>An invented brand and the colours of its board, in hexadecimal.</summary>
public sealed record Sponsor(string Brand, string Background, string Lettering, string Accent)
{
    public static readonly Sponsor Skidvale = new("SKIDVALE", "1b2230", "ffffff", "ff7a1a");
}
