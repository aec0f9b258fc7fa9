namespace Skidvale.Game.Scenes;

/// <summary>The chosen race in words, for the screens that lead up to it.</summary>
public static class RaceFacts
{
    private const float MetresInAMile = 1609.344f;

    /// <summary>The region and the level.</summary>
    public static string Place => $"{RaceChoice.NameOf(world)} · {RaceChoice.NameOf(level)}";

    private static WorldData world => LevelManager.instance.selectedWorldData;

    private static LevelData level => LevelManager.instance.selectedLevelData;

    /// <summary>A distance in the player's unit, which is written in the player's script.</summary>
    public static string Distance(float metres) => DataManager.instance.playerData.speedIsKmh
        ? FormattableString.Invariant($"{metres / 1000:0.0} {MultiLang.instance.getText("unit-km")}")
        : FormattableString.Invariant($"{metres / MetresInAMile:0.0} {MultiLang.instance.getText("unit-mi")}");

    public static RoadOutline NewOutline(float lineWidth) => new(world, level) { Color = Theme.Accent, lineWidth = lineWidth };
}
