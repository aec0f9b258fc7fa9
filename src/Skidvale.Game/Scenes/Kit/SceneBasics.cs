namespace Skidvale.Game.Scenes;

/// <summary>The unseen components that scenes have in common.</summary>
public static class SceneBasics
{
    /// <summary>What any scene with buttons or pop-ups needs: the scene history and the care of the focus.</summary>
    public static SceneObject Add()
    {
        var basics = new SceneObject("scene basics");
        basics.Add(new PreviousScene());
        basics.Add(new UiSelectionManager());
        basics.Add(new KeepSelectionListener());
        basics.Add(new AlternateNavSystem());
        return basics;
    }

    /// <summary>The same for a menu, which also ends a race's pause and music and can lead to other scenes.</summary>
    public static SceneLoader AddForMenu()
    {
        var basics = Add();
        basics.Add(new ResetTimeScale());
        basics.Add(new SoundStopper());
        return basics.Add(new SceneLoader());
    }
}
