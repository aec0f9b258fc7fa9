namespace Skidvale.Game;

/// <summary>The way into the game, for any host.</summary>
public static class SkidvaleGame
{
    public const string Title = "Skidvale";

    /// <summary>
    /// Creates the managers and asks for the home screen, which the host's next frame shows; or, when another game runs on
    /// the same data folder, for a message that says so and ends this one.
    /// </summary>
    /// <exception cref="ContentException">A file that the managers need is missing or damaged.</exception>
    public static void Start(GameOptions options)
    {
        Deployment.Current = Deployment.Load(options);
        ResourceCatalog.Register();
        SceneCatalog.Register();
        Scene.Build(Managers.Build);
        if (ContentWatch.instance.firstInterruption is { } fault)
            throw fault;

        if (DataManager.instance.folderInUse)
        {
            // Playing on would be playing without saves: the way on is out.
            Scene.Load(SceneNames.Abandoned);
            PopupManager.instance.ShowOk("saveInUse", Host.Quit, translate: true);
            return;
        }

        Scene.Load("Home");
    }

    /// <summary>
    /// After <see cref="Start"/> failed, on a new host with a window: names the file there until the player quits, as a
    /// window that closes at once tells them nothing. False when not even that can be built; standard error still says it.
    /// </summary>
    public static bool ShowStartFault(ContentException fault)
    {
        var errors = Log.ErrorCount;
        Scene.Build(() => StartFaultScene.Build(fault));
        return Log.ErrorCount == errors;
    }
}
