namespace Skidvale.Game.Stage;

/// <summary>
/// The bend recorder, a developer's tool. It races computer drivers without brake zones over every Cross level, notes a zone
/// wherever one leaves the road, and writes each level's zones to a file. Levels that have a file are skipped.
/// </summary>
public sealed class VirageManager : KeptSingleton<VirageManager>
{
    public const string FOLDER = "Virages";

    private const float StartDelay = 1;
    private const int Laps = 3;

    /// <summary>Middle points between a zone and the place where the car left the road.</summary>
    private const int BrakingPoints = 20;

    /// <summary>Metres within which an existing zone is lowered instead of a new one made.</summary>
    private const float SameZoneDistance = 20;

    /// <summary>The world and level being recorded.</summary>
    public int lastRegion;
    public int lastLevel = -1;
    public string vehicleId = "120513SSPC";

    /// <summary>Writes beside the game's content, rather than to the player's own folder.</summary>
    public bool interne = TextFileUtility.INTERNE;

    /// <summary>A car has crossed the centre line since the last zone was made or chosen.</summary>
    public bool hasBeenBackOnRoad = true;
    public readonly List<BrakeZone> brakeZones = [];

    private int indiceBrakeZones;
    private BrakeZone? lastBrakeZone;
    private bool saved;

    /// <summary>The recorder, while it is recording inside the developers' tools.</summary>
    public static VirageManager? recording =>
        Deployment.Current.InEditor && RestartManager.instanceOrNull is { isTestingVirages: true } ? instanceOrNull : null;

    private string fileName => $"virages_{lastRegion}_{lastLevel}.json";

    /// <summary>A car has crossed a line beside the road: the bend behind it is limited to that line's speed.</summary>
    public void NoteStray(int roadPointIndex, float maximumSpeed, Template brakeZoneTemplate)
    {
        if (hasBeenBackOnRoad)
        {
            hasBeenBackOnRoad = false;
            var index = LoopingIndex.GetPreviousMinus(TestGoingBack.listeMiddlePos, roadPointIndex, BrakingPoints);
            lastBrakeZone = FindNearBrakeZone(index) ?? AddBrakeZone(index, maximumSpeed, brakeZoneTemplate);
        }

        lastBrakeZone?.maximumSpeed = MathF.Min(maximumSpeed, lastBrakeZone.maximumSpeed);
    }

    /// <summary>Writes the level's file, once, and goes on to the next level.</summary>
    public void SaveData()
    {
        if (saved)
            return;

        saved = true;
        var zones = brakeZones.ConvertAll(zone => new BrakeZoneData(new MyVector3(zone.Transform.Position), zone.maximumSpeed));
        TextFileUtility.SaveTextData(Json.Write(new BrakeZoneConteneur(zones)), FOLDER, fileName, interne);
        LoadLevel();
    }

    protected override void OnInstanceCreate()
    {
        Scene.Loaded += BeginLevel;
        After(StartDelay, () =>
        {
            RestartManager.instance.isTestingVirages = true;
            LoadLevel();
        });
    }

    protected override void OnInstanceDestroy() => Scene.Loaded -= BeginLevel;

    /// <summary>Not before the next level is there, or the cars still finishing this one would write its file.</summary>
    private void BeginLevel(string scene)
    {
        brakeZones.Clear();
        (hasBeenBackOnRoad, saved, lastBrakeZone) = (true, false, null);
    }

    private void LoadLevel()
    {
        while (StepToNextLevel())
        {
            if (TextFileUtility.FileExists(FOLDER, fileName, interne))
            {
                Log.Error($"Le Fichier {fileName} existe déjà!");
                continue;
            }

            var choice = LevelManager.instance;
            choice.SelectMode(RegionListLoader.EventType.Cross);
            choice.SelectWorld(lastRegion);
            choice.SelectLevel(lastLevel);
            choice.difficultyLevel = LevelManager.DifficultyLevel.HARD;
            choice.selectedLevelData.laps = Laps;
            Scene.Load(SceneNames.Game);
            return;
        }

        Log.Info("************** TERMINE **************");
    }

    private bool StepToNextLevel()
    {
        var worlds = DataManager.instance.playerData.crossData.worldDatas;
        lastLevel++;
        while (lastRegion < worlds.Length && lastLevel >= worlds[lastRegion].levelDatas.Length)
            (lastRegion, lastLevel) = (lastRegion + 1, 0);
        return lastRegion < worlds.Length;
    }

    private BrakeZone? FindNearBrakeZone(int roadPointIndex) => brakeZones.Find(zone =>
        Vector3.Distance(zone.Transform.Position, TestGoingBack.listeMiddlePos[roadPointIndex]) < SameZoneDistance);

    private BrakeZone AddBrakeZone(int roadPointIndex, float maximumSpeed, Template template)
    {
        var zone = template.Instantiate(TestGoingBack.listeMiddlePos[roadPointIndex], Quaternion.Identity).Require<BrakeZone>();
        (zone.maximumSpeed, zone.myIndice, zone.roadPointIndex) = (maximumSpeed, indiceBrakeZones++, roadPointIndex);
        brakeZones.Add(zone);
        return zone;
    }
}
