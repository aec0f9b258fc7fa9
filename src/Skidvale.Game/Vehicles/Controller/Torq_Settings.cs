namespace Skidvale.Game.Vehicles;

/// <summary>What all cars share: how they drive, how they are controlled, and the limits of their effects and sounds.</summary>
public sealed class Torq_Settings
{
    public const string Path = "Torq Assets/Torq_Settings";

    public enum BehaviorType { Simulator, Racing, SemiArcade, Drift, Fun, Custom }

    public enum ControllerType { Keyboard, Mobile, Custom }

    public enum MobileController { TouchScreen, Gyro, SteeringWheel, Joystick }

    private static Torq_Settings? loaded;

    /// <summary>Radians a second.</summary>
    public float maxAngularVelocity = 6;

    /// <summary>Gives each wheel a twentieth of its car's mass, which keeps it steady against the gearbox.</summary>
    public bool useFixedWheelColliders = true;

    public BehaviorType behaviorType = BehaviorType.Custom;
    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;

    /// <summary>Off, braking to a halt does not reverse: the brake must be let go and pressed again.</summary>
    public bool autoReverse;

    /// <summary>Off in races, where the road tracker puts overturned cars back.</summary>
    public bool autoReset;

    public bool useTelemetry;

    public ControllerType controllerType = ControllerType.Mobile;
    public MobileController mobileController = MobileController.TouchScreen;

    /// <summary>How fast a held button's input rises, in full presses a second.</summary>
    public float UIButtonSensitivity = 3;

    /// <summary>How fast a released button's input falls.</summary>
    public float UIButtonGravity = 5;

    public float gyroSensitivity = 2;

    public required Template contactParticles;
    public required Template skidmarksManager;
    public bool dontUseAnyParticleEffects;
    public bool dontUseSkidmarks;

    public required SoundClip[] crashClips;
    public required SoundClip NOSClip;
    public required SoundClip turboClip;
    public required SoundClip[] blowoutClip;
    public required SoundClip brakeClip;
    public required SoundClip windClip;
    public required SoundClip reverseClip;
    public float maxBrakeSoundVolume = 0.1f;
    public float maxCrashSoundVolume = 1;
    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxWindSoundVolume = 0.2f;

    static Torq_Settings() => Host.Stopped += () => loaded = null;

    public static Torq_Settings Instance => loaded ??= Resources.Require<Torq_Settings>(Path);
}
