namespace Skidvale.Game.Scenes;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class SceneCatalog
{
    public static void Register()
    {
        Scene.Register("Home", () => { }); // PENDING(HomeScene): its Build
        Scene.Register("Game", RaceScene.Build);
        Scene.Register(SceneNames.RestartEmpty, () => new SceneObject("restart").Add(new RestartGameAtStart()));
        Scene.Register(SceneNames.RewardScene, RewardScene.Build);
    }
}
