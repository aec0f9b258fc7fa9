namespace Skidvale.Game.Race;

/// <summary>The race scene's registry of the displays and objects that cars, stage and scenery share.</summary>
public sealed class PrefabConteneur : SceneSingleton<PrefabConteneur>
{
    public required SceneObject crossTimeParent;
    public required NumberMeshTime crossTempsUserNew;
    public required NumberMeshRatio currentLapTextNew;
    public required NumberMeshRatio playerPlaceTextNew;

    public required SceneObject contreLaMontreTimeParent;
    public required NumberMeshTime contreLaMontreTempsUserNew;
    public required NumberMeshTime contreLaMontreBestTimeNew;
    public required SceneObject contreLaMontreBestTimeBg;
    public required NumberMeshTime contreLaMontreTempsDiffNew;
    public required Image contreLaMontreTempsDiffBg;

    public required SceneObject championatTimeParent;
    public required NumberMeshTime championatTempsCourseNew;
    public required NumberMeshTime championatTempsTotalNew;

    /// <summary>Covers the screen while the player's car is put back on the road.</summary>
    public required SceneObject blackScreen;

    public required SceneObject wrongWayText;

    /// <summary>The gear digit.</summary>
    public required NumberMeshManager regimeVitesseNew;

    /// <summary>The speed digits.</summary>
    public required NumberMeshManager vitesseNew;

    /// <summary>The rev counter's needle. It points up at a rotation of 0.</summary>
    public required UiRect speedometerBarre;

    public required SceneObject mph;
    public required SceneObject kmh;

    /// <summary>The player's minimap marker. Like the others it is inactive until a car takes it.</summary>
    public required SceneObject minimapBlue;

    /// <summary>The ghost's marker.</summary>
    public required SceneObject minimapGreen;

    /// <summary>The opponents' markers.</summary>
    public required SceneObject[] minimapReds;

    /// <summary>The on-screen controls that a gamepad makes needless.</summary>
    public SceneObject[] toDisableWhenGamePad = [];

    /// <summary>The points near the player that the grass and the item streaming follow.</summary>
    public Transform? grassPos, itemActivatorPos;

    public GrassManager? grassManager;

    /// <summary>Every car whose progress along the road is tracked.</summary>
    public readonly List<Transform> vehicleTransforms = [];

    /// <summary>Before everything that reads the registry as it is created.</summary>
    public override int Order => -100;
}
