namespace Skidvale.Game.Online;

/// <summary>Shows the lobby, which outlives scenes, for as long as this scene lasts.</summary>
public sealed class ShowMultiplayerCanvas : Component
{
    protected override void OnFirstFrame() => MultiplayerManager.instance.ShowCanvas();

    protected override void OnDestroy() => MultiplayerManager.instanceOrNull?.HideCanvas();
}
