namespace Skidvale.Game.Menus;

/// <summary>The choice of a race mode.</summary>
public sealed class RegionListLoader : Component
{
    public enum EventType
    {
        ContreLaMontre,
        Championat,
        Cross,
    }
}
