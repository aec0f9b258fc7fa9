namespace Skidvale.Game.Scenes;

/// <summary>The tags by which triggers recognise what has entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CheckPoint = "CheckPoint";
    public const string Ai = "AI";
    public const string GrassGroup = "GrassGroup";
    public const string GrassActivator = "GrassActivator";
    public const string RotationActivator = "RotationActivator";
}
