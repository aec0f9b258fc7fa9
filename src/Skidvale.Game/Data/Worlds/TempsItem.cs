namespace Skidvale.Game.Data;

/// <summary>One driver's row of a time table. Times are in seconds.</summary>
public sealed class TempsItem
{
    public string playerName = "";
    public bool isPlayer;
    public float temps;

    /// <summary>Six hexadecimal digits; only a championship's opponents have one.</summary>
    public string? color;

    /// <summary>The race time at each checkpoint passed.</summary>
    public List<float> chechPointsTimes = [];
}
