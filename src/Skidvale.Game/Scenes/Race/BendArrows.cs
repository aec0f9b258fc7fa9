namespace Skidvale.Game.Scenes;

/// <summary>The arrows that announce bends, one for each direction and sharpness.</summary>
public static class BendArrows
{
    /// <summary>Level 0 is the sharpest.</summary>
    public const int Levels = 7;
}
