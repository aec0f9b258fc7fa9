/*
 * Holds the on/off flags that each ControlConf carries into the save under these field names.
 * NrbfReader looks fields up by name, so a renamed flag reads as false from an existing save.
 */
namespace Skidvale.Game.Data;

/// <summary>Which settings apply to a control method.</summary>
public sealed class ControlParamVisibilty
{
    public bool autoAccelerateShow;
    public bool assistanceFreinageShow;
    public bool vueInclinableShow;
    public bool sensibiliteShow;
    public bool sensibiliteBoutonsShow;
    public bool freinDeDirectionShow;
    public bool volantPosShow;
    public bool btnAcceleratePosShow;
    public bool btnFreinPosShow;
    public bool btnFrein2PosShow;
    public bool btnLeftPosShow;
    public bool btnRightPosShow;
    public bool handBrakePosShow;
    public bool nosPosShow;
    public bool resetPosShow;
}
