namespace Skidvale.Tools.Baking;

/// <summary>The parts that can be painted apart. Each value is the part's colour in the mask, as 0xRRGGBB.</summary>
public enum BodyZone
{
    Body = 0x000000,
    Roof = 0xff0000,
    Bonnet = 0x00ff00,
    Sides = 0x0000ff,
    Bumpers = 0xffff00,
    Wing = 0xff00ff,
}
