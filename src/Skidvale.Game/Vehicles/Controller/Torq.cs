namespace Skidvale.Game.Vehicles;

/// <summary>Short cuts to the cars' shared registry and settings.</summary>
public static class Torq
{
    /// <summary>The player's volume for sound effects, from 0 to 1.</summary>
    internal static float soundVolume => DataManager.instance.playerData.soundData.soundVolume;

    public static void RegisterPlayerVehicle(Torq_CarControllerV3 car) => Torq_SceneManager.Instance.RegisterPlayer(car);

    public static void SetControl(Torq_CarControllerV3 car, bool on) => car.canControl = on;

    public static void SetMobileController(Torq_Settings.MobileController type) => Torq_Settings.Instance.mobileController = type;

    public static void StartStopRecord() => Torq_SceneManager.Instance.recorder.Record();

    public static void StartStopReplay() => Torq_SceneManager.Instance.recorder.Play();

    public static void StopRecordReplay() => Torq_SceneManager.Instance.recorder.Stop();
}
