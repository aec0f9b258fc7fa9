namespace Skidvale.Game.Scenes;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Backdrop = -10;

    /// <summary>A menu, or the displays of a race.</summary>
    public const int Screen = 0;

    public const int Controls = 10;

    /// <summary>The start, pause and result panels. The scene's back key works up to here, even under a modal cover.</summary>
    public const int Overlay = 20;

    public const int Dialog = 30;
    public const int Settings = 40;
    public const int Tutorial = 50;
    public const int Loading = 80;
    public const int Popup = 90;
    public const int Advert = 100;
}
