/*
 * Settles a finished race and steps through its result panels. ShowResults picks the verdict, has
 * SettleByTime or SettleByPlace pay the player and fill a recap, then starts ShowResultAfterTime,
 * which later swaps the verdict for that recap. In a championship, ShowChampionatTotalResult goes
 * on from there. The mode and the clock are read afresh from their singletons at each use, so the
 * selection and the player's place must still be those of the finished race while its result is
 * being shown.
 */
namespace Skidvale.Game.Race;

/// <summary>
/// What follows the player's finish: a verdict at once, then the mode's result once the engines have faded. The result is paid
/// and saved at the line, behind the verdict, so that a player who leaves before the panel shows loses nothing.
/// </summary>
public sealed class ResultPanels : Component
{
    private const float FadeStepSeconds = 0.1f;
    /// <summary>
    /// Volume lost at each pass of the fade. From 1 the loop sets 1, 0.97 and so on down to about
    /// 0.01, which makes 34 passes of 0.1 seconds, or some 3.4 seconds.
    /// </summary>
    private const float FadeStep = 0.03f;
    private const float SilenceSeconds = 3f;
    private const int PodiumPlaces = 3;

    public required SceneObject resultCanvas;
    public required SceneObject generalCanvas;
    public required SceneObject quickResultPanel;
    public required Label quickResultText;
    public required RaceRecap crossRecap;
    public required RaceRecap contreLaMontreRecap;
    public required RaceRecap championatCourseRecap;
    public required ChampionatRecap championatTotalRecap;

    /// <summary>The verdict has made way for the mode's panel.</summary>
    public bool detailsShown { get; private set; }

    private static GlobalWorldData mode => LevelManager.instance.selectedGlobalWorldData;

    private static GlobalTimeManager clock => GlobalTimeManager.instance;

    /// <summary>
    /// Places count from 0 here, so 0, 1 and 2 are on the podium and 3 is not.
    /// </summary>
    public static bool IsOnPodium(int place) => place < PodiumPlaces;

    public void ShowResults(TempsItem record, RacePace pace)
    {
        var targets = pace.GetTargetTimes();
        // A time trial is judged against the last target, so the pace must supply at least one;
        // the other modes go by place and leave the targets unused.
        ShowQuickResult(won: mode.isContreLaMontre ? record.temps <= targets[^1] : IsOnPodium(clock.playerPlace));
        var recap = mode.isContreLaMontre ? SettleByTime(record, targets) : SettleByPlace(record);
        Run(ShowResultAfterTime(recap));
    }

    /// <summary>Goes on from a championship's race result to its standings.</summary>
    public void ShowChampionatTotalResult()
    {
        championatCourseRecap.Owner.Active = false;
        Show(championatTotalRecap);
        championatTotalRecap.ShowMe(
            TimeTables.Totals(LevelManager.instance.selectedWorldData, clock.tempItems), clock.playerPlace);
    }

    protected override void OnCreate()
    {
        resultCanvas.Active = quickResultPanel.Active = false;
        foreach (var panel in (Component[])[crossRecap, contreLaMontreRecap, championatCourseRecap, championatTotalRecap])
            panel.Owner.Active = false;
    }

    private void ShowQuickResult(bool won)
    {
        // A championship race reads "finished" whatever won holds.
        var verdict = mode.isChampionat ? "finished" : won ? "success" : "lost";
        quickResultText.Text = MultiLang.instance.getText(verdict, MultiLang.PhraseType.UPPERCASE);
        generalCanvas.Active = false;
        resultCanvas.Active = true;
        quickResultPanel.Active = true;
        SoundManager.Signal("race/finish");
    }

    private RaceRecap SettleByPlace(TempsItem record)
    {
        var recap = mode.isChampionat ? championatCourseRecap : crossRecap;
        // The clock counts places from 0 and the result manager from 1, so a winner's 0 is passed
        // as 1.
        ResultManager.instance.ComputePointsForPosition(clock.playerPlace + 1);
        recap.table?.Show(clock.tempItems, clock.playerPlace);
        recap.SaveAndShowResult(record, clock.playerPlace, hasPhantom: false);
        return recap;
    }

    private RaceRecap SettleByTime(TempsItem record, float[] targets)
    {
        var level = LevelManager.instance.selectedLevelData;
        var result = ResultManager.instance;
        result.ComputePointsForTime(record.temps, targets);
        level.tableauTemps.playerTimeIndex = 0;
        // A run that earns no star leaves the level's stored count as it was.
        if (result.stars > 0)
            level.stars = result.stars;

        contreLaMontreRecap.ShowTargets(targets);
        contreLaMontreRecap.SaveAndShowResult(record, clock.playerPlace, hasPhantom: true);
        return contreLaMontreRecap;
    }

    private IEnumerator<Wait> ShowResultAfterTime(RaceRecap recap)
    {
        for (var ratio = 1f; ratio > 0f; ratio -= FadeStep)
        {
            ParametersManager.instance.SetCarEnginesVolume(ratio);
            yield return Wait.Seconds(FadeStepSeconds);
        }

        // The fade ends just above zero volume, so it takes this pause to reach silence.
        Sound.Paused = true;
        ParametersManager.instance.EnableSoundEffect(false);
        yield return Wait.Seconds(SilenceSeconds);

        clock.ShowBlurOnCam(true);
        quickResultPanel.Active = false;
        detailsShown = true;
        Show(recap);
        // Without a ghost still being recorded there is nothing new to store, and the routine ends
        // with the panel on show.
        if (!clock.phantomRecording)
            yield break;

        // The ghost has gained its run-out since the save at the line.
        clock.phantomRecording = false;
        DataManager.instance.Save();
    }

    private static void Show(Component panel)
    {
        panel.Owner.Active = true;
        ReplayManager.instance.SetPanelToHide(panel.Owner);
    }
}
