/*
 * Ties each constant of SceneNames to the method that builds that scene. Register passes the
 * builders as delegates, so a scene can be built when it is loaded. A new scene needs both a
 * constant there and a line here.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Every scene of the game, by the name it is loaded with.</summary>
public static class SceneCatalog
{
    public static void Register()
    {
        Scene.Register(SceneNames.Home, HomeScene.Build);
        Scene.Register(SceneNames.Garage, GarageScene.Build);
        Scene.Register(SceneNames.ChoixRegionMenu, RegionMenuScene.Build);
        Scene.Register(SceneNames.ChoixLevelMenu, LevelMenuScene.Build);
        Scene.Register(SceneNames.LapsNumber, LapsScene.Build);
        Scene.Register(SceneNames.DifficultyChoice, DifficultyScene.Build);
        Scene.Register(SceneNames.BeforePlay, BeforePlayScene.Build);
        Scene.Register(SceneNames.FirstConfig, FirstConfigScene.Build);
        Scene.Register(SceneNames.Game, RaceScene.Build);
        // This scene is a single object with one component, so it has no builder class.
        Scene.Register(SceneNames.RestartEmpty, () => new SceneObject("restart").Add(new RestartGameAtStart()));
        Scene.Register(SceneNames.RewardScene, RewardScene.Build);
        Scene.Register(SceneNames.Abandoned, AbandonedScene.Build);
        Scene.Register(SceneNames.NeedConnection, OnlineMenuScenes.BuildNeedConnection);
        Scene.Register(SceneNames.FriendsOrRandom, OnlineMenuScenes.BuildFriendsOrRandom);
        Scene.Register(SceneNames.Account, AccountScene.Build);
        Scene.Register(SceneNames.Lobby, LobbyScene.Build);
        // Easily confused with Lobby above: that name leads to LobbyScene, this one to the lobby
        // among the waiting room scenes.
        Scene.Register(SceneNames.DelayStartLobby, WaitingRoomScenes.BuildLobby);
        Scene.Register(SceneNames.RoomCode, WaitingRoomScenes.BuildKeypad);
        Scene.Register(SceneNames.WaitingRoom, WaitingRoomScenes.BuildWaitingRoom);
    }
}
