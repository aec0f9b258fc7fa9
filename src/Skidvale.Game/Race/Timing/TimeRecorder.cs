namespace Skidvale.Game.Race;

/// <summary>Times one car through the checkpoints to its finish. On the player's car it also samples the ghost.</summary>
public sealed class TimeRecorder : Component, ITriggerListener
{
    private const int FramesPerPhantomSample = 11;

    /// <summary>Bounds the size of a ghost in the save file.</summary>
    private const float MaxPhantomSeconds = 180f;

    private const float SplitSeconds = 4f;

    public bool isPlayer;

    /// <summary>The car's result, filled in as it goes.</summary>
    public TempsItem tempsItem = new();

    /// <summary>A computer driver has finished and is running out.</summary>
    public bool finishing;

    private readonly LapCounter laps = new();
    private GlobalTimeManager? clock;

    /// <summary>Frames for which the ghost has been recorded.</summary>
    private int comptePhantom;

    public string playerName => tempsItem.playerName;

    public int currentLapIndex => laps.currentLapIndex;

    /// <summary>How far the car has come, in road points from the start line.</summary>
    public int pointsPassed => Get<TestGoingBack>()?.pointsPassed ?? 0;

    /// <summary>Enters the car in the race. A computer driver without a name draws one.</summary>
    public void InitMe(string? restartedPlayerName)
    {
        clock = GlobalTimeManager.instance;
        tempsItem = new TempsItem
        {
            isPlayer = isPlayer,
            playerName = isPlayer
                ? OpponentRoster.DistinctName(DataManager.instance.playerData.username)
                : restartedPlayerName ?? clock.GetRandomPlayerName(),
        };
        clock.Register(this);
        if (isPlayer && LevelManager.instance.selectedGlobalWorldData.isContreLaMontre)
        {
            var car = Require<VehicleDataKeeper>();
            clock.phantomTimeData = new PhantomTimeData { vehicleId = car.vehicleId, janteId = car.janteId ?? "" };
        }
    }

    public bool IsMoving() => !PauseManager.gameIsPaused;

    public void OnTriggerEntered(Collider other)
    {
        if (clock is null)
            return;

        if (clock.finished)
            AfterPlayersFinish(other);
        else if (other.Get<CheckPoint>() is { } checkPoint && laps.Pass(checkPoint.indexCheckPoint, clock.checkpointAmount))
            PassCheckPoint(checkPoint, clock);
    }

    protected override void OnFrame()
    {
        if (!isPlayer || clock is not { phantomRecording: true } || !IsMoving())
            return;

        if (clock.getRaceTime() > MaxPhantomSeconds)
            clock.phantomRecording = false;
        else if (++comptePhantom % FramesPerPhantomSample == 0)
            clock.AddPhantomSample(hidden: false);
    }

    /// <summary>
    /// Once the player is through, nothing more is timed: the replay camera follows its marks, and a computer car that reaches
    /// the line comes to a stop as though it had finished.
    /// </summary>
    private void AfterPlayersFinish(Collider other)
    {
        if (isPlayer)
            other.Get<ReplayCollider>()?.ChangeCameraPos();
        else if (other.Get<CheckPoint>() is { isLast: true })
            finishing = Require<AiController>().finishing = true;
    }

    private void PassCheckPoint(CheckPoint checkPoint, GlobalTimeManager race)
    {
        var selection = LevelManager.instance;
        var level = selection.selectedLevelData;
        var time = race.getRaceTime();
        tempsItem.chechPointsTimes.Add(time);

        var onLastLap = !selection.selectedGlobalWorldData.isCross || currentLapIndex >= level.laps;
        if (checkPoint.isLast && onLastLap && laps.HasPassedPrevious(checkPoint.indexCheckPoint, race.checkpointAmount))
        {
            tempsItem.temps = time;
            Finish(checkPoint, race);
        }
        else if (isPlayer && checkPoint.isLast)
            race.displays.ShowLap(Math.Min(currentLapIndex + 1, level.laps), level.laps);
        else if (isPlayer && selection.selectedGlobalWorldData.isContreLaMontre && level.doneOnce)
            UpdateTimes(checkPoint.indexCheckPoint, time, level, race.displays);
    }

    private void Finish(CheckPoint line, GlobalTimeManager race)
    {
        if (finishing)
            return;

        race.AddFinishedTime(tempsItem);
        if (isPlayer)
            Require<FinishRace>().StartStop(line.finishPos);
        else
            finishing = Require<AiController>().finishing = true;
    }

    /// <summary>Shows for a moment how far the player is ahead of the best run, or behind it.</summary>
    private void UpdateTimes(int checkpoint, float time, LevelData level, TimeDisplays displays)
    {
        if (checkpoint > 0 && level.tableauTemps.tempsItems is [var best, ..] && checkpoint < best.chechPointsTimes.Count)
        {
            displays.ShowSplit(time - best.chechPointsTimes[checkpoint]);
            After(SplitSeconds, displays.HideSplit);
        }
    }
}
