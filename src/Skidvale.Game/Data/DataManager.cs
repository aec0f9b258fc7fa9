using System.Collections.Concurrent;

namespace Skidvale.Game.Data;

/// <summary>
/// Owns the player record: loads or creates it at start-up, brings it up to date, and writes it when asked and once more
/// when the game quits. Nothing saves on a timer, so whoever changes the record calls <see cref="Save()"/>.
/// </summary>
public sealed class DataManager : KeptSingleton<DataManager>
{
    public const string GENERAL_FONT = "Roboto-Black";

    /// <summary>How many worlds an online race is drawn from.</summary>
    public const int maxAvailableWorlds = 3;

    public PlayerData playerData = new(Deployment.Current.Version);

    /// <summary>The car catalogue as shipped, without the player's purchases and upgrades.</summary>
    public GlobalVehicleData staticGlobalVehicleData = new();

    public StickerPlacementConteneur stickerPlacementConteneur = new();

    /// <summary>The font of every translated text.</summary>
    public Font generalFont = Font.Load(GENERAL_FONT);
    public bool isShowingTutorial;

    /// <summary>The features to badge as new during this run.</summary>
    public List<string> newFeatures = [];

    private readonly SaveFile saveFile = new(Device.Current.DataFolder);

    /// <summary>Keys of the messages that the player has yet to be shown.</summary>
    private readonly ConcurrentQueue<string> notices = [];

    /// <summary>
    /// Nothing may be written: an unreadable file is in the way and could not be moved, or the folder could not be locked
    /// against a second game.
    /// </summary>
    private bool writingForbidden;

    private DataFolderLock? folderLock;

    private bool lastWriteFailed;
    private bool enabledBefore;

    /// <summary>A background save is running.</summary>
    public bool saving => ThreadManager.instance.running;

    /// <summary>Another game runs on the same data folder. This one then reads the save at most, and never writes it.</summary>
    public bool folderInUse { get; private set; }

    /// <summary>
    /// Replaces the record by the stored one, completed from the shipped files. References into the old one go stale.
    /// </summary>
    public void Load()
    {
        ThreadManager.instance.WaitForSave();
        playerData = ReadSaveFile() ?? new PlayerData(Deployment.Current.Version);
        Complete();
    }

    public void Save() => Save(endOfRace: false);

    /// <summary>Writes the whole record; at the end of a race, after unlocking what the result has earned.</summary>
    public void Save(bool endOfRace)
    {
        ThreadManager.instance.WaitForSave();
        playerData.dataVersion++;
        Write(Snapshot(endOfRace));
    }

    /// <summary>Saves on the next frame, once everything that reacts to a change has written to the record.</summary>
    public void SaveDelayed() => After(Wait.Frame, Save);

    /// <summary>
    /// Saves without waiting for the disk. The worker gets a snapshot, so the record is free to change meanwhile.
    /// </summary>
    public void Save0(bool endOfRace)
    {
        if (!saving)
        {
            var contents = Snapshot(endOfRace);
            ThreadManager.instance.StartSaving(() => Write(contents));
        }
    }

    /// <summary>Replaces the record by one written as JSON, and saves it.</summary>
    public void LoadFromJson(string json)
    {
        playerData = Json.Read<PlayerData>(json);
        RecordRepair.FillGaps(playerData);
        Complete();
        Save();
    }

    public bool HasBougthACar() => playerData.vehicleDatas.vehicleDatas.Any(car => car.achete);

    /// <summary>The shipped cars of a performance class.</summary>
    public List<VehicleData> GetVehicleDataForCategory(string category) =>
        [.. staticGlobalVehicleData.vehicleDatas.Where(car => car.category == category)];

    /// <summary>A fresh copy of a car as shipped.</summary>
    public VehicleData? LoadOriginalVehicleData(string vehicleId) =>
        Array.Find(ShippedData.Cars.vehicleDatas, car => car.vehicleId == vehicleId) is { } car ? ShippedData.Copy(car) : null;

    protected override void OnInstanceCreate()
    {
        folderLock = DataFolderLock.Take(Device.Current.DataFolder);
        folderInUse = folderLock is null;
        writingForbidden = folderLock is { IsHeld: false };
        if (folderLock is { IsHeld: true })
            saveFile.RemoveLeftovers();

        Host.Quitting += Save;
        Load();
        if (DataTransitionManager.VerifyIfDataStructureChanged(playerData, Deployment.Current.Version))
            Save();

        playerData.nbOfTimesPlayed++;
        newFeatures = [.. playerData.newFeatures];
        LoadStaticVehicleData();
        if (playerData.firstTime)
        {
            MultiLang.instance.SetDeviceLanguage();
            playerData.firstTime = false;
        }
        else
            MultiLang.instance.SetLangue();

        Save();
    }

    protected override void OnInstanceDestroy()
    {
        Host.Quitting -= Save;
        folderLock?.Dispose();
    }

    protected override void OnEnable()
    {
        // The first time, the file has only just been written from this record; after a failed write, it is the older of the two.
        if (enabledBefore && !lastWriteFailed)
            Load();

        enabledBefore = true;
    }

    protected override void OnFrame()
    {
        if (PopupManager.instanceOrNull is { popupCanvas.Active: false } popup && notices.TryDequeue(out var key))
            popup.ShowOk(key, translate: true);
    }

    private void LoadStaticVehicleData()
    {
        staticGlobalVehicleData = ShippedData.Cars;
        stickerPlacementConteneur = ShippedData.StickerPlacements();
    }

    private PlayerData? ReadSaveFile()
    {
        try
        {
            return saveFile.Read();
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsRefusal(fault))
        {
            if (folderInUse)
            {
                Log.Warning($"The save file cannot be read, and is the other game's to deal with: {fault.Message}");
                return null;
            }

            Log.Warning($"The save file cannot be read: {fault.Message}");
            notices.Enqueue("saveUnreadable");
            SetSaveFileAside();
            return null;
        }
    }

    private void SetSaveFileAside()
    {
        try
        {
            Log.Info($"It is kept as {saveFile.SetAside()}.");
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            Log.Warning($"It cannot be moved either, so nothing will be saved: {fault.Message}");
            writingForbidden = true;
        }
    }

    private void Complete()
    {
        var changed = ShippedData.CheckJsonData(playerData) | ShippedData.UpdateMissingVehicleData(playerData);
        RecordRepair.MendAgainstShippedData(playerData);
        if (changed)
            Save();
    }

    private byte[] Snapshot(bool endOfRace)
    {
        if (endOfRace)
            ProgressionUpdater.UnlockWorlds(LevelManager.instance.selectedGlobalWorldData);

        return SaveFile.Serialise(playerData);
    }

    private void Write(byte[] contents)
    {
        if (folderInUse)
            return;

        var failed = writingForbidden || !TryWrite(contents);
        if (failed && !lastWriteFailed)
            notices.Enqueue("saveFailed");

        lastWriteFailed = failed;
    }

    private bool TryWrite(byte[] contents)
    {
        try
        {
            saveFile.Write(contents);
            return true;
        }
        catch (Exception fault) when (SafeFile.IsRefusal(fault))
        {
            Log.Warning($"The game could not be saved: {fault.Message}");
            return false;
        }
    }
}
