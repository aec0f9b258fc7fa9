namespace Skidvale.Game;

/// <summary>The way into the game, for any host.</summary>
public static class SkidvaleGame
{
    public const string Title = "Skidvale";

    /// <summary>Creates the managers and asks for the home screen, which the host's next frame shows.</summary>
    /// <exception cref="ContentException">A file that the managers need is missing or damaged.</exception>
    public static void Start(GameOptions options)
    {
        Deployment.Current = Deployment.Load(options);
        ResourceCatalog.Register();
        SceneCatalog.Register();
        Scene.Build(Managers.Build);
        if (ContentWatch.instance.firstInterruption is { } fault)
            throw fault;

        Scene.Load("Home");
    }
}
