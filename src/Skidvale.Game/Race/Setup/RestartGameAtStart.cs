namespace Skidvale.Game.Race;

/// <summary>All that the empty scene of a restart holds: it loads the race again.</summary>
public sealed class RestartGameAtStart : Component
{
    protected override void OnFirstFrame() => MobileAdsManager.instance.LoadScene(SceneNames.Game, force: false);
}
