namespace Skidvale.Game.Data;

/// <summary>
/// All of the player's progress and settings, and the root of the save file. The public fields of this record and of those
/// under it are the file's format: never rename one, and give a new one a step in <see cref="DataTransitionManager"/>.
/// </summary>
public sealed class PlayerData
{
    private const int StartingCoins = 30_000;
    private const int TestDeviceCoins = 100_100_100;

    public int id = -1;
    public string username = "";

    /// <summary>True until the first launch has taken the language from the device.</summary>
    public bool firstTime = true;

    public LanguageItem languageItem = new("english", "English", 0);
    public SoundData soundData = new();
    public GraphicData graphicData = new();
    public int playerMoney = StartingCoins;

    /// <summary>Nitro charges owned.</summary>
    public int nosAmount = 5;

    public bool infiniteNos;
    public bool speedIsKmh = true;

    // These six and vehicleDatas are empty in a new record, until the data manager fills them from the shipped files.
    public GlobalWorldData championatData = new();
    public GlobalWorldData contreLaMontreData = new();
    public GlobalWorldData crossData = new();
    public ParametresData parametresData = new();
    public ListeJantes listeJantes = new();
    public ListeAilerons listeAilerons = new();

    /// <summary>Names of the stickers bought.</summary>
    public List<string> stickerInfos = [];

    /// <summary>Names of the colours bought.</summary>
    public List<string> itemColors = [];

    public GlobalVehicleData vehicleDatas = new();

    /// <summary>The car that the player drives; null until one is bought.</summary>
    public string? selectedVehicleId;

    public List<DangerZone> dangerZones = [];

    /// <summary>The version of the game that this record was last brought up to.</summary>
    public string? currentGameVersion;

    public bool adConsentSet;
    public bool showPersonalizedAds = true;
    public List<ButtonPosAndSize> buttonPosAndSizes = [];
    public List<string> tutorialsDone = [];

    /// <summary>Number of launches.</summary>
    public int nbOfTimesPlayed;

    public bool doLikeTheGame;
    public bool rateUsAsked;

    /// <summary>The control method was chosen before the first race.</summary>
    public bool firstTimeConfigSet;

    /// <summary>While set, the on-screen controls do not drive the car.</summary>
    public bool gamepadActivated;

    /// <summary>-1 until given at the age gate.</summary>
    public int playerAge = -1;

    public bool sellMyInfoSet;

    /// <summary>The graphics quality was chosen by hand rather than from the device's score.</summary>
    public bool performanceForced;

    public bool esp;
    public bool tcs = true;
    public bool abs = true;
    public bool steeringHelper = true;
    public bool tractionHelper = true;

    /// <summary>Number of saves so far.</summary>
    public long dataVersion;

    /// <summary>Automatic gears when driving with a gamepad.</summary>
    public bool gamePadVitesseAuto = true;

    public bool gamePadAutoAccelerate;
    public float gamepadSensitivity = 1.35f;

    /// <summary>Features that the menus badge as new.</summary>
    public List<string> newFeatures = [];

    public int numberOfTimesInGarage;
    public bool performanceButtonClicked;

    public PlayerData(string? currentGameVersion)
    {
        this.currentGameVersion = currentGameVersion;
        if (TestDevice.IsTestDevice())
            playerMoney = TestDeviceCoins;
    }

    private PlayerData()
    {
    }

    /// <summary>The table of a race mode.</summary>
    public GlobalWorldData GetModeData(RegionListLoader.EventType mode) => mode switch
    {
        RegionListLoader.EventType.Championat => championatData,
        RegionListLoader.EventType.Cross => crossData,
        _ => contreLaMontreData,
    };

    /// <summary>Makes the car at a position of the saved list the one to race with.</summary>
    public void SelectVehicle(int index)
    {
        var chosen = vehicleDatas.vehicleDatas[index];
        (vehicleDatas.selectedVehicleIndex, selectedVehicleId) = (index, chosen.vehicleId);
        foreach (var car in vehicleDatas.vehicleDatas)
            car.selected = car == chosen;
    }
}
