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

    private static ControlConf conf => DataManager.instance.playerData.parametresData.controlsData.selectedConf;

    private string paramName => Owner.Name;

    public void SetValue()
    {
        if (paramType == ParamType.BOOL)
            SetBool();
        else
            SetFloat();
    }

    public void SetBool()
    {
        switch (paramName)
        {
            case nameof(conf.autoAccelerate): Require<Toggle>().IsOn = conf.autoAccelerate; break;
            case nameof(conf.freinDeDirection): Require<Toggle>().IsOn = conf.freinDeDirection; break;
            case nameof(conf.vueInclinable): Require<Toggle>().IsOn = conf.vueInclinable; break;
        }
    }

    public void SetFloat()
    {
        switch (paramName)
        {
            case nameof(conf.sensibilite): Require<Slider>().Value = conf.sensibilite; break;
            case nameof(conf.sensibiliteBoutons): Require<Slider>().Value = conf.sensibiliteBoutons; break;
        }
    }
}
