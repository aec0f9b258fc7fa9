namespace Skidvale.Game.Menus;

/// <summary>
/// Shows, in the toggle or slider on its object, the option of the selected control method that the object is named after.
/// </summary>
public sealed class ParamChangerInfo : Component
{
    public required ParamType paramType;

    public enum ParamType
    {
        FLOAT,
        BOOL,
    }

    public void SetValue()
    {
        var conf = DataManager.instance.playerData.parametresData.controlsData.selectedConf;
        switch (paramType, Owner.Name)
        {
            case (ParamType.BOOL, nameof(conf.autoAccelerate)): Require<Toggle>().IsOn = conf.autoAccelerate; break;
            case (ParamType.BOOL, nameof(conf.freinDeDirection)): Require<Toggle>().IsOn = conf.freinDeDirection; break;
            case (ParamType.BOOL, nameof(conf.vueInclinable)): Require<Toggle>().IsOn = conf.vueInclinable; break;
            case (ParamType.FLOAT, nameof(conf.sensibilite)): Require<Slider>().Value = conf.sensibilite; break;
            case (ParamType.FLOAT, nameof(conf.sensibiliteBoutons)): Require<Slider>().Value = conf.sensibiliteBoutons; break;
        }
    }
}
