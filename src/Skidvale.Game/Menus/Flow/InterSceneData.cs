namespace Skidvale.Game.Menus;

/// <summary>The names of the current scene and of the one before it.</summary>
public sealed class InterSceneData : KeptSingleton<InterSceneData>
{
    public string previousScene = "none";
    public string currentScene = "none";
}
