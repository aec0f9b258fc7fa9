namespace Skidvale.Game.Data;

/// <summary>The settings of one control method.</summary>
public sealed class ControlConf
{
    public const string NORMAL_BUTTONS = "normalButtonsConf";
    public const string LEFT_RIGHT = "leftRightConf";
    public const string VOLANT = "volantConf";
    public const string ACCELEROMETRE = "accelerometreConf";

    public string confName = "";
    public bool isPersonnalise;
    public bool autoAccelerate;
    public bool assistanceFreinage;
    public bool vueInclinable;

    /// <summary>Sensitivity of tilt steering.</summary>
    public float sensibilite;

    /// <summary>Sensitivity of the steering buttons and wheel.</summary>
    public float sensibiliteBoutons;

    public bool freinDeDirection;
    public bool autoGear;

    // Only carried by the save file: buttons that the player moves are kept in PlayerData.buttonPosAndSizes.
    public MyVector2 volantPos = new();
    public MyVector2 btnAcceleratePos = new();
    public MyVector2 btnFreinPos = new();
    public MyVector2 btnFrein2Pos = new();
    public MyVector2 btnLeftPos = new();
    public MyVector2 btnRightPos = new();
    public MyVector2 handBrakePos = new();
    public MyVector2 nosPos = new();
    public MyVector2 resetPos = new();
    public MyVector2 gearUpPos = new();
    public MyVector2 gearDownPos = new();

    public ControlParamVisibilty controlParamVisibilty = new();
}
