namespace Skidvale.Game.Scenes;

/// <summary>The managers that last from launch to exit, in the order they are created.</summary>
public static class Managers
{
    public static void Build()
    {
        Add<MultiLang>();
        Add<ContentWatch>();
        Add<ThreadManager>();
        Add<LevelManager>();
        Add<DataManager>();
        Add<CarTextureManager>();
        Add<SoundManager>();
        Add<PerfConfigure>();
        Add<RestartManager>();
        Add<OnlineService>();
        Add<GamesServiceManager>();
        Add<LoginManager>();
        KeptScreens.Build();
        SettingsScreen.Build();
    }

    private static void Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add(new T());
}
