namespace Skidvale.Tools.Levels;

/// <summary>The recipes of the game's levels. Through a region the road gets longer, narrower, steeper and tighter.</summary>
public static class ShippedLevels
{
    // Each is a little over 100 points longer than the distance to its last checkpoint, so a time trial uses most of the lap.
    private const float Short = 3020;
    private const float Medium = 3840;
    private const float Long = 4660;

    /// <summary>Loose all the way, but for the tarmac of the start and finish.</summary>
    private const float All = 0.99f;

    public static readonly (RegionStyle Region, LevelRecipe[] Levels)[] Regions =
    [
        (RegionStyle.Alpine,
        [
            new(Short, 12, "WWWWWWUUU", 0.025f, "noon", 0),
            new(Short, 12, "WWWWUUUSS", 0.035f, "morning", 0),
            new(Short, 12, "WWWUUUUCCS", 0.035f, "evening", 0),
            new(Short, 12, "WWUUSSSSSSSC", 0.03f, "noon", 0),
            new(Medium, 12, "WWWWWWWUUUH", 0.06f, "morning", 0),
            new(Short, 11, "WUUUCCCCCCSH", 0.03f, "dusk", 0),
            new(Medium, 11, "WWWUUUUSSSCCH", 0.045f, "noon", 0.3f),
            new(Medium, 11, "WWUUCCSSHHHH", 0.055f, "evening", 0),
            new(Long, 11, "WWWWWWWWUUUUSSC", 0.05f, "morning", 0),
            new(Medium, 11, "WUUSSSSSSSSSSCCCH", 0.045f, "dusk", 0),
            new(Long, 10, "WWWUUUUSSSSCCCCHH", 0.06f, "noon", 0.4f),
            new(Long, 10, "WWUUUSSSSSCCCCHHHHH", 0.06f, "evening", 0),
        ]),
        (RegionStyle.Canyon,
        [
            new(Short, 12, "WWWWWUUUU", 0.025f, "noon", All),
            new(Short, 12, "WWWUUUUSSC", 0.03f, "evening", All),
            new(Medium, 12, "WWWWWWWUUUC", 0.03f, "morning", 0.5f),
            new(Short, 12, "WUUUSSSSSSCC", 0.035f, "noon", All),
            new(Short, 12, "WWUUUCCCHH", 0.035f, "dusk", All),
            new(Medium, 11, "WWWWUUUUUSSC", 0.055f, "morning", All),
            new(Medium, 11, "WWUUUCCCCCCCSS", 0.035f, "evening", 0.6f),
            new(Long, 11, "WWWWWWUUUUUSSCH", 0.04f, "noon", All),
            new(Medium, 11, "WUUUSSSCCHHHH", 0.045f, "morning", All),
            new(Medium, 11, "WUUSSSSSSSSSCCCCH", 0.045f, "dusk", All),
            new(Long, 10, "WWWUUUUSSSSCCCCHH", 0.055f, "noon", 0.7f),
            new(Long, 10, "WWUUUSSSSSSCCCCCHHHH", 0.055f, "evening", All),
        ]),
        (RegionStyle.Snow,
        [
            new(Short, 12, "WWWWWUUUS", 0.025f, "noon", All),
            new(Short, 12, "WWWUUUSSSC", 0.035f, "morning", 0.6f),
            new(Short, 12, "WWUUUUCCCH", 0.035f, "evening", All),
            new(Medium, 12, "WWWWWWUUUSS", 0.06f, "noon", All),
            new(Short, 12, "WUUSSSSSSSSC", 0.04f, "dusk", All),
            new(Medium, 11, "WWUUUUCCCCCSH", 0.04f, "morning", 0.5f),
            new(Medium, 11, "WWUUSSCCHHHH", 0.05f, "noon", All),
            new(Long, 11, "WWWWWWUUUUSSSCC", 0.05f, "evening", All),
            new(Medium, 11, "WUUSSSSSSSSSCCCHH", 0.05f, "morning", All),
            new(Long, 11, "WWWUUUUUSSSCCCCHH", 0.06f, "dusk", 0.7f),
            new(Long, 10, "WWUUUUSSSSSSSCCCCHHH", 0.055f, "noon", All),
            new(Long, 10, "WUUUSSSSSSCCCCCHHHHHH", 0.06f, "evening", All),
        ]),
    ];
}
