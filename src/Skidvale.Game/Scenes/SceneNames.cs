/*
 * Holds the scene names as constants that SceneCatalog registers builders under. Because nameof
 * supplies the values, renaming a constant also changes the string, which matters wherever a name
 * is written out as text.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Home = nameof(Home);
    public const string Garage = nameof(Garage);
    public const string ChoixRegionMenu = nameof(ChoixRegionMenu);
    public const string ChoixLevelMenu = nameof(ChoixLevelMenu);
    public const string LapsNumber = nameof(LapsNumber);
    public const string DifficultyChoice = nameof(DifficultyChoice);
    public const string BeforePlay = nameof(BeforePlay);
    public const string FirstConfig = nameof(FirstConfig);
    /// <summary>
    /// This is the race itself, which RaceScene builds.
    /// </summary>
    public const string Game = nameof(Game);
    /// <summary>
    /// Inside this class the constant hides the RewardScene class of the same namespace, so the
    /// simple name means the string here.
    /// </summary>
    public const string RewardScene = nameof(RewardScene);
    public const string RestartEmpty = nameof(RestartEmpty);
    public const string Abandoned = nameof(Abandoned);
    public const string NeedConnection = nameof(NeedConnection);
    public const string FriendsOrRandom = nameof(FriendsOrRandom);
    public const string Account = nameof(Account);
    public const string Lobby = nameof(Lobby);
    public const string DelayStartLobby = nameof(DelayStartLobby);
    public const string RoomCode = nameof(RoomCode);
    public const string WaitingRoom = nameof(WaitingRoom);
}
