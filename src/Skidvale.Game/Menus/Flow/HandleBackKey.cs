namespace Skidvale.Game.Menus;

/// <summary>A scene's back key. In a race it first closes windows, then asks before it leaves.</summary>
public sealed class HandleBackKey : Component
{
    public required MyPath path;

    /// <summary>Windows of a race that the key hides before it does anything else.</summary>
    public SceneObject[] ToClose = [];

    /// <summary>Asks whether to leave. Without one the key leaves at once.</summary>
    public SceneObject? confirmWindow;

    /// <summary>Covers the screen while the game quits.</summary>
    public SceneObject? blackScreen;

    /// <summary>Under which a window is brought to the front; without one it stays where it is.</summary>
    public Transform? canvasParent;

    private bool isLoading;

    /// <summary>Apart from the first two, each is the name of a scene.</summary>
    public enum MyScene
    {
        None,
        Quit,
        Home,
        Garage,
        Game,
        BeforePlay,
        ChoixLevelMenu,
        ChoixRegionMenu,
        LapsNumber,
        DifficultyChoice,
        NeedConnection,
        FriendsOrRandom,
    }

    /// <summary>In a race the key does nothing until this is called.</summary>
    public void Activate() => isLoading = false;

    public void GoBack()
    {
        if (path.previousToGo == MyScene.Quit)
        {
            BringToFront(blackScreen);
            Host.Quit();
            return;
        }

        if (isLoading || CloseRaceWindows() || path.previousToGo == MyScene.None)
            return;

        if (confirmWindow == null)
        {
            Leave();
        }
        else if (confirmWindow.Active)
        {
            CancelGoBack();
        }
        else
        {
            PauseManager.instanceOrNull?.PauseWithoutWindow();
            BringToFront(confirmWindow);
        }
    }

    public void ConfirmGoBack()
    {
        PauseManager.instanceOrNull?.Resume();
        Leave();
    }

    public void CancelGoBack()
    {
        PauseManager.instanceOrNull?.Resume();
        confirmWindow?.Active = false;
    }

    protected override void OnCreate()
    {
        isLoading = Scene.ActiveName == SceneNames.Game;
        Owner.Add(new BackKey { pressed = GoBack });
    }

    /// <summary>Hides the open windows and ends the pause. True when there was a window to hide.</summary>
    private bool CloseRaceWindows()
    {
        if (PauseManager.instanceOrNull is null)
            return false;

        var open = Array.FindAll(ToClose, window => window.Active);
        foreach (var window in open)
            window.Active = false;

        if (PauseManager.gameIsPaused)
            PauseManager.instance.Resume();

        return open.Length > 0;
    }

    private void Leave() => MobileAdsManager.instance.LoadScene(path.previousToGo.ToString(), force: false);

    private void BringToFront(SceneObject? window)
    {
        window?.Active = true;
        if (window != null && canvasParent != null)
        {
            window.Transform.SetParent(canvasParent);
            window.Transform.SiblingIndex = canvasParent.Children.Count - 1;
        }
    }
}
