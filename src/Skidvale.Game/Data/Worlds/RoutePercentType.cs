namespace Skidvale.Game.Data;

/// <summary>A road surface, and how far along the road it starts.</summary>
public sealed class RoutePercentType
{
    public int startPercent;
    public string name = "";
}
