namespace Skidvale.Game.Scenes;

/// <summary>The "Game" scene: everything that exists before the stage is built.</summary>
public static class RaceScene
{
    public static void Build()
    {
    }
}
