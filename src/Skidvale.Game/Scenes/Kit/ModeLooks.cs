using Mode = Skidvale.Game.Menus.RegionListLoader.EventType;

namespace Skidvale.Game.Scenes;

/// <summary>The icon and the colour that stand for each race mode.</summary>
public static class ModeLooks
{
    public static Icon IconOf(Mode mode) => mode switch
    {
        Mode.Championat => Icon.Trophy,
        Mode.Cross => Icon.Flag,
        _ => Icon.Stopwatch,
    };

    public static Color ColorOf(Mode mode) => mode switch
    {
        Mode.Championat => Theme.Accent,
        Mode.Cross => Theme.Danger,
        _ => Theme.Cool,
    };
}
