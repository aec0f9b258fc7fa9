namespace Skidvale.Game.Race;

/// <summary>The race's clock and referee: the countdown, the start, the player's live place and the order of finishing.</summary>
public sealed class GlobalTimeManager : SceneSingleton<GlobalTimeManager>
{
    private const int CountdownSeconds = 3;
    private const float PlacementPeriod = 1f;
    private const int FramesPerTimeShown = 2;

    public required HandleBackKey backKey;
    public required SceneObject startPanel;
    public required CountdownDisplay countdown;

    /// <summary>The part of the display that shows from the countdown on.</summary>
    public required SceneObject customElements;

    public required ResultPanels results;
    public required AnalyticsEventInfo exitBeforeEnd;
    public required AnalyticsEventInfo exitNormally;

    /// <summary>The cars that have finished and a championship's opponents, in order of place.</summary>
    public readonly List<TempsItem> tempItems = [];

    public readonly List<TimeRecorder> timeRecorders = [];

    /// <summary>The game time at which the race started.</summary>
    public float startTime;

    /// <summary>The play button has been pressed.</summary>
    public bool playAppuye;

    /// <summary>True from the end of the countdown to the player's finish.</summary>
    public bool started;

    /// <summary>The player has finished.</summary>
    public bool finished;

    public bool phantomRecording;

    /// <summary>The ghost samples of this run; only a time trial has them.</summary>
    public PhantomTimeData? phantomTimeData;

    public int checkpointAmount;

    /// <summary>The road point where the timed stretch starts.</summary>
    public int startIndex;

    /// <summary>The road point where the timed stretch ends.</summary>
    public int endIndex;

    /// <summary>The player's live place in a race against computer drivers, counted from 1.</summary>
    public int playerPos = 1;

    private readonly OpponentRoster roster = new();

    public override int Order => -90;

    /// <summary>Null until the player's car is on the stage.</summary>
    public TimeRecorder? playerRecorder { get; private set; }

    /// <summary>The player's place in <see cref="tempItems"/>, counted from 0; -1 before the finish.</summary>
    public int playerPlace => tempItems.FindIndex(item => item.isPlayer);

    public TimeDisplays displays => field ??= new TimeDisplays(PrefabConteneur.instance, mode);

    private static GlobalWorldData mode => LevelManager.instance.selectedGlobalWorldData;

    private static LevelData level => LevelManager.instance.selectedLevelData;

    /// <summary>Seconds since the start. It stands still during a pause.</summary>
    public float getRaceTime() => Time.Now - startTime;

    public void Register(TimeRecorder recorder)
    {
        timeRecorders.Add(recorder);
        if (!recorder.isPlayer)
            return;

        // The player's car is the last thing that the stage waits for.
        playerRecorder ??= recorder;
        playerPos = timeRecorders.Count;
        startPanel.Active = true;
        backKey.Activate();
    }

    /// <summary>A name that no other driver of this race has.</summary>
    public string GetRandomPlayerName() => roster.DrawName();

    /// <summary>The play button: starts the countdown.</summary>
    public void StartDecompteDebut()
    {
        if (playAppuye)
            return;

        playAppuye = true;
        startPanel.Active = false;
        customElements.Active = true;

        // There and back: this ends the cinematic view, and turns an unknown saved view into a real one.
        ParametersManager.instance.ChangeCamAutoBack();
        ParametersManager.instance.ChangeCamAuto();
        InGameControlManager.instance.SelectOne();
        GamepadVehicle.instance.EnableUiControls();
        Run(Decompte());
    }

    /// <summary>Takes a car's result. The player's ends the race.</summary>
    public void AddFinishedTime(TempsItem record)
    {
        if (!record.isPlayer)
        {
            tempItems.Add(record);
            return;
        }

        started = false;
        finished = true;
        AutoPerfAdaptation.instanceOrNull?.StopMe();
        displays.HideAll();
        tempItems.InsertByTime(record);

        var pace = RacePace.OfStage(startIndex, endIndex);
        if (mode.isChampionat)
            GenerateChampionatTimes(pace);

        StoreTimeTable(record);
        level.doneOnce = true;
        exitBeforeEnd.finished = exitNormally.finished = true;
        exitNormally.myTime = record.temps;
        results.ShowResults(record, pace);
        ReplayManager.instance.StopRecording();
    }

    /// <summary>Adds a ghost sample at the player's car.</summary>
    public void AddPhantomSample(bool hidden)
    {
        if (playerRecorder?.Transform is { } car)
            phantomTimeData?.phantomTimes.Add(new PhantomTime(getRaceTime(), new(car.Position), new(car.Euler), hidden));
    }

    /// <summary>
    /// Hides the ghost from here, so that it does not slide across the land when the car is put back on the road.
    /// </summary>
    public void SetPhantomHideTime() => AddPhantomSample(hidden: true);

    public void UpdateAnalyticsPlayerPlacement(int turnCompleted, int totalTurns) =>
        (exitBeforeEnd.turnCompleted, exitBeforeEnd.totalTurns) = (turnCompleted, totalTurns);

    public void ShowBlurOnCam(bool blurred) => Camera.Main?.Owner.GetOrAdd<BlurEffect>().Enabled = blurred;

    protected override void OnInstanceCreate()
    {
        startPanel.Active = false;
        customElements.Active = false;
        displays.HideAll();
    }

    protected override void OnFrame()
    {
        if (started && Time.FrameCount % FramesPerTimeShown == 0)
            displays.ShowRaceTime(getRaceTime());
    }

    private IEnumerator<Wait> Decompte()
    {
        RestartManager.instance.PreActivateVehicles();

        // What the build, the cover and the first pictures freed is not needed again in this race.
        Graphics.Device?.GiveBackFreedMemory();
        for (var decompte = CountdownSeconds; decompte > 0; decompte--)
        {
            countdown.Show(decompte);
            yield return Wait.Seconds(1f);
        }

        countdown.ShowGo();
        displays.ShowForStart(LevelManager.instance.selectedWorldData, level);
        StartTimer();
        AutoPerfAdaptation.instanceOrNull?.ShowOptimizedInfo();
    }

    private void StartTimer()
    {
        startTime = Time.Now;
        started = exitBeforeEnd.started = true;
        phantomRecording = mode.isContreLaMontre;
        RestartManager.instance.ActivateVehicles();
        GamepadVehicle.instance.EnableUiControls();
        if (mode.isCross)
            Run(UpdatePlayerPlacement());

        AutoPerfAdaptation.instanceOrNull?.InitMe();
        ReplayManager.instance.StartRecording();
    }

    private IEnumerator<Wait> UpdatePlayerPlacement()
    {
        while (started && playerRecorder is { } player)
        {
            playerPos = 1;
            foreach (var recorder in timeRecorders)
            {
                if (recorder.pointsPassed > player.pointsPassed)
                    playerPos++;
            }

            displays.ShowPlace(playerPos, timeRecorders.Count);
            yield return Wait.Seconds(PlacementPeriod);
        }
    }

    /// <summary>A championship is driven alone, so its opponents' times are made up once the player has one.</summary>
    private void GenerateChampionatTimes(RacePace pace)
    {
        foreach (var opponent in roster.ChampionatField(LevelManager.instance.selectedWorldData, level.concurents))
        {
            opponent.temps = pace.DrawOpponentTime();
            tempItems.InsertByTime(opponent);
        }
    }

    /// <summary>A time trial keeps the table of its best run, for the split times; the other modes keep their latest.</summary>
    private void StoreTimeTable(TempsItem record)
    {
        if (!mode.isContreLaMontre || !level.doneOnce || level.record < 0 || record.temps < level.record)
            level.tableauTemps = new TableauTemps { playerTimeIndex = playerPlace, tempsItems = [.. tempItems] };
    }
}
