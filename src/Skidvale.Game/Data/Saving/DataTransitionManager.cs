/*
 * Looks up the record's stored version in an ordered history, runs the steps listed after it, and
 * then stamps the record with the running version. The steps change the record in place and save
 * nothing; the returned flag tells the caller to do so. Their order matters, because a later step
 * may overrule an earlier one: esp is turned on by 0.069 and off again by 0.076.
 */
namespace Skidvale.Game.Data;

/// <summary>Brings a record saved by an older version of the game up to the running one.</summary>
public static class DataTransitionManager
{
    /// <summary>
    /// Every version that wrote saves, oldest first, with what a record from the version before it needs. A new version adds
    /// a row even when it changes nothing: a record whose version is not listed skips all later steps.
    /// </summary>
    private static readonly (string version, Action<PlayerData>? migrate)[] history =
    [
        ("", null),
        ("0.036", TransitionToVersion_0_036), ("0.037", null), ("0.040", null),
        ("0.041", TransitionToVersion_0_041), ("0.042", null), ("0.043", null),
        ("0.044", TransitionToVersion_0_044), ("0.045", null), ("0.046", null), ("0.047", null), ("0.048", null),
        ("0.049", TransitionToVersion_0_049), ("0.050", null), ("0.051", null), ("0.054", null),
        ("0.058", TransitionToVersion_0_058), ("0.059", null), ("0.061", null),
        ("0.062", TransitionToVersion_0_062), ("0.063", null), ("0.064", null), ("0.065", null), ("0.067", null),
        ("0.069", TransitionToVersion_0_069),
        ("0.070", TransitionToVersion_0_070), ("0.071", null),
        ("0.073", TransitionToVersion_0_073), ("0.074", null), ("0.075", null),
        ("0.076", TransitionToVersion_0_076), ("0.077", null), ("0.078", null), ("0.079", null), ("0.080", null),
    ];

    /// <summary>
    /// Runs the steps that the record has missed. Returns whether its version changed, so that it needs saving.
    /// </summary>
    public static bool VerifyIfDataStructureChanged(PlayerData data, string runningVersion)
    {
        if (data.currentGameVersion == runningVersion)
            return false;

        // The history lists "0.04" as "0.040"; under its stored spelling it would match no row and
        // miss its steps.
        var stored = data.currentGameVersion switch
        {
            null => "",
            "0.04" => "0.040",
            var version => version,
        };
        // The stored version's own row is dropped, as its step is already behind the record. A
        // record from 0.062 thus runs the steps of 0.069, 0.070, 0.073 and 0.076.
        foreach (var (_, migrate) in history.SkipWhile(step => step.version != stored).Skip(1))
            migrate?.Invoke(data);

        // Stamped last, so a step that throws leaves the old version in the record.
        data.currentGameVersion = runningVersion;
        return true;
    }

    /// <summary>
    /// Only a "low" resolution is raised. The launch count and the two rating flags return to a new
    /// record's values, but adConsentSet becomes true, which a new record does not have.
    /// </summary>
    private static void TransitionToVersion_0_036(PlayerData data)
    {
        if (data.graphicData.resolution == "low")
            data.graphicData.resolution = "medium";

        data.adConsentSet = true;
        data.nbOfTimesPlayed = 0;
        data.doLikeTheGame = false;
        data.rateUsAsked = false;
    }

    private static void TransitionToVersion_0_041(PlayerData data)
    {
        foreach (var level in LevelsOf(data.championatData, data.contreLaMontreData, data.crossData))
            level.lapsOnRecord = -1;
    }

    /// <summary>
    /// Only the accelerometer's sensitivity and a "near" camera are replaced; other controls and
    /// cameras keep the player's choice.
    /// </summary>
    private static void TransitionToVersion_0_044(PlayerData data)
    {
        foreach (var conf in ControlsOf(data).Where(conf => conf.confName == ControlConf.ACCELEROMETRE))
            conf.sensibilite = 1.51f;

        DropGhosts(data);
        if (data.parametresData.cameraData.selectedCamName == "near")
            data.parametresData.cameraData.selectedCamName = "far";
    }

    /// <summary>
    /// Reaches the ghosts of records stored at 0.044 to 0.048, which skip the earlier drop. For
    /// older records it merely repeats it.
    /// </summary>
    private static void TransitionToVersion_0_049(PlayerData data) => DropGhosts(data);

    /// <summary>
    /// Back to "not given", whatever age was stored.
    /// </summary>
    private static void TransitionToVersion_0_058(PlayerData data) => data.playerAge = -1;

    /// <summary>
    /// Overwrites the button sensitivity of every control method, including one that the player had
    /// adjusted.
    /// </summary>
    private static void TransitionToVersion_0_062(PlayerData data)
    {
        foreach (var conf in ControlsOf(data))
        {
            conf.sensibiliteBoutons = 2.6f;
            conf.controlParamVisibilty.sensibiliteBoutonsShow = true;
        }
    }

    private static void TransitionToVersion_0_069(PlayerData data)
    {
        // A quality chosen by hand no longer counts as such.
        data.performanceForced = false;
        data.esp = data.tcs = data.abs = data.steeringHelper = data.tractionHelper = true;
    }

    /// <summary>
    /// The unlocking rules are stored in the record, so changing them for existing players takes a
    /// step like this. With 0 stars, finishing all levels of a championship world is enough to open
    /// the next.
    /// </summary>
    private static void TransitionToVersion_0_070(PlayerData data)
    {
        data.crossData.worldProgressionInfos.numberOfStarsToUnlock = 24;
        data.championatData.worldProgressionInfos.numberOfStarsToUnlock = 0;
    }

    private static void TransitionToVersion_0_073(PlayerData data)
    {
        // Touches cross levels alone and matches "hard" in any letter case.
        foreach (var level in LevelsOf(data.crossData))
        {
            if (string.Equals(level.difficultyLevel, "hard", StringComparison.OrdinalIgnoreCase))
                level.difficultyLevel = "NORMAL";
        }
    }

    private static void TransitionToVersion_0_076(PlayerData data)
    {
        data.gamePadVitesseAuto = true;
        data.gamePadAutoAccelerate = false;
        data.esp = false;
        data.gamepadSensitivity = 2.2f;
        // Replaces the list, so earlier badges disappear.
        data.newFeatures = ["replay"];
        data.performanceButtonClicked = false;
        data.numberOfTimesInGarage = 1;
        foreach (var conf in ControlsOf(data))
            conf.autoGear = true;

        foreach (var car in data.vehicleDatas.vehicleDatas)
        {
            // A sticker whose name lacks the car's id is swapped for that car's first one, such as
            // "070715SSCR_1". A car without a sticker is passed over.
            if (car.stickerInfo is { } sticker && !sticker.stickerName.Contains(car.vehicleId, StringComparison.Ordinal))
                sticker.stickerName = car.vehicleId + "_1";

            // Recomputed for every owned car whatever was stored; an id not listed here falls into
            // "A".
            car.category = car.vehicleId switch
            {
                "011915SSCR" or "012716SSCR" or "013014SSCR" or "020118SSCR" => "B",
                "070715SSCR" or "082415SSCR" or "120513SSPC" => "C",
                _ => "A",
            };
        }
    }

    /// <summary>
    /// Clears time trial ghosts only; places, times and unlocks stay.
    /// </summary>
    private static void DropGhosts(PlayerData data)
    {
        foreach (var level in LevelsOf(data.contreLaMontreData))
            level.phantomTimeData = null;
    }

    private static ControlConf[] ControlsOf(PlayerData data) => data.parametresData.controlsData.controlConfs;

    /// <summary>
    /// Yields the record's own level objects, locked ones included, so changes made to them are
    /// changes to the record.
    /// </summary>
    private static IEnumerable<LevelData> LevelsOf(params GlobalWorldData[] modes) =>
        modes.SelectMany(mode => mode.worldDatas).SelectMany(world => world.levelDatas);
}
