namespace Skidvale.Game.Menus;

/// <summary>The camera button of a race.</summary>
public sealed class ChangeCamera : Component
{
    public void DoChangeCamera() => ParametersManager.instance.ChangeCamAuto();
}
