namespace Skidvale.Game.Race;

/// <summary>Runs another component only while this one's object is active, such as the camera of a hidden map.</summary>
public sealed class EnabledWhileShown : Component
{
    public required Component target;

    protected override void OnEnable() => target.Enabled = true;

    protected override void OnDisable() => target.Live?.Enabled = false;
}
