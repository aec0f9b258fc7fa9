namespace Skidvale.Game.Menus;

/// <summary>
/// The loading screen. It holds a scene change back until it is released, for instance by the end of an advert.
/// </summary>
public sealed class ProgressSceneLoader : KeptSingleton<ProgressSceneLoader>
{
    private const float TimeLimit = 20;

    public required SceneObject canvas;

    /// <summary>The square that runs to and fro between its siblings <see cref="left"/> and <see cref="right"/>.</summary>
    public required UiRect carre;

    public required UiRect left;
    public required UiRect right;

    /// <summary>In canvas units a second.</summary>
    public float speed = 400;

    public string nextSceneName = SceneNames.Home;

    private bool movesRight;
    private bool loadingStarted;

    /// <summary>Shows the loading screen. The load itself waits for <see cref="LoadScene"/>, or for the time limit.</summary>
    public void PreLoadScene(string sceneName)
    {
        StopRoutines();
        HideCarre(false);
        movesRight = true;
        carre.Position = left.Position;
        loadingStarted = false;
        canvas.Active = true;
        Run(Load(sceneName));
    }

    /// <summary>Releases the load that is waiting.</summary>
    public void LoadScene()
    {
        HideCarre(false);
        loadingStarted = true;
    }

    public void HideCarre(bool hide) => carre.Owner.Active = !hide;

    public void DisableMe()
    {
        StopRoutines();
        canvas.Active = false;
    }

    /// <summary>Loads <see cref="nextSceneName"/> with no loading screen.</summary>
    public void LoadNextScene() => Scene.Load(nextSceneName);

    private IEnumerator<Wait> Load(string sceneName)
    {
        Time.Scale = 1;
        var deadline = Time.Now + TimeLimit;
        while (!loadingStarted && Time.Now <= deadline)
        {
            MoveCarre();
            yield return Wait.Frame;
        }

        // Past the limit the scene takes over whatever its progress. It is still this one load, so the scene is built once.
        var operation = Scene.LoadInBackground(sceneName);
        while (!operation.IsDone)
        {
            operation.MayActivate = operation.Progress >= SceneLoad.Ready || Time.Now > deadline;
            MoveCarre();
            yield return Wait.Frame;
        }

        canvas.Active = false;
    }

    private void MoveCarre()
    {
        var target = (movesRight ? right : left).Position;
        carre.Position = target with { X = Scalar.MoveTowards(carre.Position.X, target.X, speed * Time.Delta) };
        movesRight ^= carre.Position == target;
    }
}
