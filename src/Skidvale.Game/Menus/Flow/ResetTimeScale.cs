namespace Skidvale.Game.Menus;

/// <summary>Lets time run again in a scene that may be entered from a paused race.</summary>
public sealed class ResetTimeScale : Component
{
    protected override void OnCreate() => Time.Scale = 1;
}
