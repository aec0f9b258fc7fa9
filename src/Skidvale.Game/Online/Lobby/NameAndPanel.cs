namespace Skidvale.Game.Online;

/// <summary>One of the lobby's panels, and the cover that it may show while it waits for the server.</summary>
public sealed record NameAndPanel(string panelName, SceneObject panel, SceneObject? loadingPanel = null)
{
    public const string Home = "multiplayerHome";
    public const string Mode = "multiplayerMode";
    public const string WaitingRandom = "multiplayerWaitingRandom";
    public const string None = "NONE";
}
