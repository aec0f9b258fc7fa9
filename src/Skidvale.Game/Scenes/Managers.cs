namespace Skidvale.Game.Scenes;

/// <summary>The managers that last from launch to exit, in the order they are created.</summary>
public static class Managers
{
    public static void Build()
    {
    }
}
