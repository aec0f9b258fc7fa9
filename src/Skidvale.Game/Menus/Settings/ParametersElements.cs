namespace Skidvale.Game.Menus;

/// <summary>What the settings act on in a race. A scene without one is not a race.</summary>
public sealed class ParametersElements : SceneSingleton<ParametersElements>
{
    public required Torq_Camera torq_camera;
}
