namespace Skidvale.Game.Race;

/// <summary>Offers to double the race's coins for a video, then sends the player on. The coins are already paid once.</summary>
public sealed class DoubleEarnings : Component
{
    public required Label montantSurBoutonSansDoubler;
    public required Label montantSurBoutonDoubler;

    /// <summary>Covers the offer to double while there is no video for it.</summary>
    public required SceneObject cacheBouton;

    /// <summary>Blocks the scene once the player has chosen.</summary>
    public required SceneObject loadingScreen;

    private bool clicked;

    /// <summary>What the player asked for on the result panel.</summary>
    public enum ActionAfterGame
    {
        RESTART,
        CONTINUE,
    }

    public void ShowRewardVideo()
    {
        if (!Choose())
            return;

        if (AdsMonetization.instance.VideoIsReady())
            MobileAdsManager.instance.ShowRewardedAd(ValidateDoubling);
        else
            PopupManager.instance.ShowOk("videoNotAvailable", CloseAndContinue, translate: true);
    }

    public void DoNotDouble()
    {
        if (Choose())
            CloseAndContinue();
    }

    protected override void OnFirstFrame()
    {
        montantSurBoutonSansDoubler.SetNumber(RestartManager.instance.pendingEarning);
        montantSurBoutonDoubler.SetNumber(2 * RestartManager.instance.pendingEarning);
    }

    protected override void OnLateFrame()
    {
        if (!clicked)
            cacheBouton.Active = !AdsMonetization.instance.VideoIsReady();
    }

    /// <summary>False when the player has already chosen.</summary>
    private bool Choose()
    {
        if (clicked)
            return false;

        clicked = loadingScreen.Active = true;
        return true;
    }

    private static void ValidateDoubling(bool watched)
    {
        if (watched)
        {
            DataManager.instance.playerData.playerMoney += RestartManager.instance.pendingEarning;
            SoundManager.Signal("ui/coin");
            DataManager.instance.Save();
        }

        PopupManager.instance.ShowOk(watched ? "congratsYouDoubledMoney" : "rewardAborted", CloseAndContinue, translate: true);
    }

    private static void CloseAndContinue()
    {
        if (RestartManager.instance.actionAfterGame == ActionAfterGame.RESTART)
            RestartManager.instance.RestartTheGame();
        else
            GoToGameOrWOrldSelection();
    }

    private static void GoToGameOrWOrldSelection() =>
        MobileAdsManager.instance.LoadScene(SelectWhatComesNext(LevelManager.instance), force: false);

    /// <summary>Moves the selection on to the next level if it is open, and returns the scene to go to.</summary>
    private static string SelectWhatComesNext(LevelManager selection)
    {
        ProgressionUpdater.UnlockWorlds(selection.selectedGlobalWorldData);
        var levels = selection.selectedWorldData.levelDatas;
        var next = selection.levelDataIndex + 1;
        if (next >= levels.Length)
        {
            selection.worldDataIndex = Math.Min(selection.worldDataIndex + 1, DataManager.maxAvailableWorlds - 1);
            return SceneNames.ChoixRegionMenu;
        }

        if (levels[next].locked)
            return SceneNames.ChoixLevelMenu;

        selection.SelectLevel(next);
        return selection.selectedGlobalWorldData.isCross ? SceneNames.LapsNumber : SceneNames.Game;
    }
}
