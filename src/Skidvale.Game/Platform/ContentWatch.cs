namespace Skidvale.Game.Platform;

/// <summary>
/// Tells the player of missing or damaged content. A scene that needs the file is left at once, because half a scene may have
/// no way out; a file that the game does without is mentioned on the home screen.
/// </summary>
public sealed class ContentWatch : KeptSingleton<ContentWatch>
{
    /// <summary>The first file that the game went on without. One is enough to show that it needs installing again.</summary>
    private ContentException? bypassed;

    private bool bypassMentioned;
    private string? reasonToLeave;

    /// <summary>The first fault that cut some work short.</summary>
    public ContentException? firstInterruption { get; private set; }

    /// <summary>Empties the scene at the end of the frame and shows the text. The way on is home or, from there, out.</summary>
    public void AbandonScene(string text) => reasonToLeave ??= text;

    protected override void OnEnable()
    {
        ContentFaults.Bypassed += OnBypassed;
        ContentFaults.Interrupted += OnInterrupted;
    }

    protected override void OnDisable()
    {
        ContentFaults.Bypassed -= OnBypassed;
        ContentFaults.Interrupted -= OnInterrupted;
    }

    protected override void OnLateFrame()
    {
        if (reasonToLeave is { } text && Scene.ActiveName != SceneNames.Abandoned)
        {
            ProgressSceneLoader.instance.DisableMe();
            Scene.Load(SceneNames.Abandoned);
            PopupManager.instance.ShowOk(text, Scene.ActiveName == SceneNames.Home ? Host.Quit : GoHome);
        }
        else if (bypassed is not null && !bypassMentioned && HomeIsFree())
        {
            bypassMentioned = true;
            PopupManager.instance.ShowOk(Describe(bypassed));
        }

        reasonToLeave = null;
    }

    private static bool HomeIsFree() => Scene.ActiveName == SceneNames.Home && !PopupManager.instance.popupCanvas.Active;

    private static void GoHome() => MobileAdsManager.instance.LoadSceneWithoutAd(SceneNames.Home);

    private static string Describe(ContentException fault) => $"{MultiLang.instance.getText("contentDamaged")}\n{fault.File}";

    private void OnBypassed(ContentException fault) => bypassed ??= fault;

    private void OnInterrupted(ContentException fault)
    {
        firstInterruption ??= fault;
        AbandonScene(Describe(fault));
    }
}
