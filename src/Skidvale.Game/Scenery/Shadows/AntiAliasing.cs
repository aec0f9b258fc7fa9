namespace Skidvale.Game.Scenery;

/// <summary>How many samples a pixel of a shadow texture takes.</summary>
public enum AntiAliasing
{
    None = 1,
    Samples2 = 2,
    Samples4 = 4,
    Samples8 = 8,
}
