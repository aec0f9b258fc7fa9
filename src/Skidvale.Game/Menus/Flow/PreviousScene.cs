/*
 * Shifts the scene names along on creation: entering B from A leaves A as previous, B as current.
 */
namespace Skidvale.Game.Menus;

/// <summary>Enters its scene in the history.</summary>
public sealed class PreviousScene : Component
{
    protected override void OnCreate()
    {
        var history = InterSceneData.instance;
        (history.previousScene, history.currentScene) = (history.currentScene, Scene.ActiveName);
    }
}
