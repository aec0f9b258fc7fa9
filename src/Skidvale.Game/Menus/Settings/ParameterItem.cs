/*
 * Offers one value of a setting, stores it in the player record when picked and applies it through
 * the manager or the quality adapter. Its ParametersGroup calls InitMe first, which hands over the
 * group that SelectMe later uses to clear the sibling choices. The record, not the button, holds
 * the truth: the look is worked out from the stored code.
 */
namespace Skidvale.Game.Menus;

/// <summary>One choice of a camera view, a visual quality or a speed unit.</summary>
public sealed class ParameterItem : ChoiceButton
{
    public const string KMH = "kmh";
    public const string MPH = "mph";

    public required ParameterType parameterType;

    /// <summary>The value that this choice stands for, as the player record holds it.</summary>
    public required string parameterCode;

    private ParametersGroup? parametersGroup;

    public enum ParameterType
    {
        CAMERA_VIEW,
        VISUAL_QUALITY,
        SPEED_UNIT,
        CONTROL,
    }

    private static PlayerData playerData => DataManager.instance.playerData;

    /// <summary>
    /// CONTROL has no stored code, so for it InitMe neither applies anything nor touches the
    /// button's look.
    /// </summary>
    private string? storedCode => parameterType switch
    {
        ParameterType.CAMERA_VIEW => playerData.parametresData.cameraData.selectedCamName,
        ParameterType.VISUAL_QUALITY => playerData.graphicData.resolution,
        ParameterType.SPEED_UNIT => playerData.speedIsKmh ? KMH : MPH,
        _ => null,
    };

    /// <summary>Shows whether this is the stored choice and, if it is, applies it again.</summary>
    public void InitMe(ParametersGroup group)
    {
        parametersGroup = group;
        if (storedCode == parameterCode)
            Apply();
        if (storedCode != null)
            SwitchSelectedNotSelected(storedCode == parameterCode);
    }

    public void SelectMe()
    {
        // The |= only ever raises the flag: picking a quality sets it, picking a view or unit
        // leaves it as it was, and reapplying the stored quality in InitMe does not reach it.
        playerData.performanceForced |= parameterType == ParameterType.VISUAL_QUALITY;
        Apply();
        // DeselectAll covers this item as well, so it must run before the line that marks it
        // selected.
        parametersGroup?.DeselectAll();
        SwitchSelectedNotSelected(true);
    }

    private void Apply()
    {
        switch (parameterType)
        {
            case ParameterType.CAMERA_VIEW: UpdateCameraView(); break;
            case ParameterType.VISUAL_QUALITY: UpdateVisualQuality(); break;
            case ParameterType.SPEED_UNIT: UpdateSpeedUnit(); break;
        }
    }

    private void UpdateCameraView()
    {
        playerData.parametresData.cameraData.selectedCamName = parameterCode;
        ParametersManager.instance.UpdateCam();
    }

    private void UpdateVisualQuality()
    {
        playerData.graphicData.resolution = parameterCode;
        if (ParametersManager.SceneIsGame())
        {
            AutoPerfAdaptation.instance.ApplyQualityToScene();
            ParametersManager.instance.graphicsChanged = true;
        }
    }

    private void UpdateSpeedUnit()
    {
        // Any code other than kmh stores false, which storedCode reads back as mph.
        playerData.speedIsKmh = parameterCode == KMH;
        ParametersManager.instance.UpdateSpeedUnit();
    }
}
