/*
 * Lists twelve recipes for each of three regions, as data for LevelDesigner.Design. Within a
 * region the road width never grows, going from 12 to 10 m, while the lengths move back and forth
 * between the three constants. Mean gradients lie between 0.025 and 0.06, well under the 0.14 that
 * LevelRules allows at the steepest spot. A recipe can ask for too much: after 40 terrains without
 * a valid road, Design throws.
 */
namespace Skidvale.Tools.Levels;

/// <summary>The recipes of the game's levels. Through a region the road gets longer, narrower, steeper and tighter.</summary>
public static class ShippedLevels
{
    // Each is a little over 100 points longer than the distance to its last checkpoint, so a time trial uses most of the lap.
    private const float Short = 3020;
    /// <summary>
    /// With the designer's tolerance of 90 m, laps between 3750 and 3930 m are accepted, so they
    /// never overlap with Short, which ends at 3110 m.
    /// </summary>
    private const float Medium = 3840;
    /// <summary>
    /// Another 820 m on top of Medium, the same step as from Short to Medium: 205 road points at 4
    /// m each.
    /// </summary>
    private const float Long = 4660;

    /// <summary>Loose all the way, but for the tarmac of the start and finish.</summary>
    private const float All = 0.99f;

    /// <summary>
    /// "WWWWWWWWUUUU" means eight sweepers and four curves. The search shuffles the letters, so
    /// their order sets no sequence on the road, yet changing it can still give another road for
    /// the same seed. An unknown letter throws only when the search reads the bends, not when this
    /// table is built.
    /// </summary>
    public static readonly (RegionStyle Region, LevelRecipe[] Levels)[] Regions =
    [
        (RegionStyle.Alpine,
        [
            new(Short, 12, "WWWWWWWWUUUU", 0.025f, "noon", 0),
            new(Short, 12, "WWWWWUUUUSSS", 0.035f, "morning", 0),
            new(Short, 12, "WWWWUUUUUSCCC", 0.035f, "evening", 0),
            new(Short, 12, "WWUUUSSSSSSSSSC", 0.03f, "noon", 0),
            new(Medium, 12, "WWWWWWWWWWUUUUH", 0.06f, "morning", 0),
            new(Short, 11, "WUUUUSCCCCCCCCH", 0.03f, "dusk", 0),
            new(Medium, 11, "WWWWUUUUUSSSSCCCH", 0.045f, "noon", 0.3f),
            new(Medium, 11, "WWWUUUSSSCCCHHHH", 0.055f, "evening", 0),
            new(Long, 11, "WWWWWWWWWWWUUUUUSSSC", 0.05f, "morning", 0),
            new(Medium, 11, "WUUUSSSSSSSSSSSSCCCCH", 0.045f, "dusk", 0),
            new(Long, 10, "WWWWUUUUUSSSSSSCCCCCHH", 0.06f, "noon", 0.4f),
            new(Long, 10, "WWWUUUUSSSSSSCCCCCCHHHHH", 0.06f, "evening", 0),
        ]),
        (RegionStyle.Canyon,
        [
            new(Short, 12, "WWWWWWWUUUUU", 0.025f, "noon", All),
            new(Short, 12, "WWWWUUUUUSSSC", 0.03f, "evening", All),
            new(Medium, 12, "WWWWWWWWWUUUUUC", 0.03f, "morning", 0.5f),
            new(Short, 12, "WUUUUSSSSSSSCCC", 0.035f, "noon", All),
            new(Short, 12, "WWWUUUUCCCCHH", 0.035f, "dusk", All),
            new(Medium, 11, "WWWWWUUUUUUUSSSC", 0.055f, "morning", All),
            new(Medium, 11, "WWUUUUSSSCCCCCCCCC", 0.035f, "evening", 0.6f),
            new(Long, 11, "WWWWWWWWUUUUUUUSSSCH", 0.04f, "noon", All),
            new(Medium, 11, "WUUUUUSSSSCCCHHHH", 0.045f, "morning", All),
            new(Medium, 11, "WUUUSSSSSSSSSSSCCCCCH", 0.045f, "dusk", All),
            new(Long, 10, "WWWWUUUUUSSSSSSCCCCCHH", 0.055f, "noon", 0.7f),
            new(Long, 10, "WWWUUUSSSSSSSSCCCCCCCHHHH", 0.055f, "evening", All),
        ]),
        (RegionStyle.Snow,
        [
            new(Short, 12, "WWWWWWWUUUUS", 0.025f, "noon", All),
            new(Short, 12, "WWWWUUUUSSSSC", 0.035f, "morning", 0.6f),
            new(Short, 12, "WWWUUUUUCCCCH", 0.035f, "evening", All),
            new(Medium, 12, "WWWWWWWWUUUUSSS", 0.06f, "noon", All),
            new(Short, 12, "WUUUSSSSSSSSSSC", 0.04f, "dusk", All),
            new(Medium, 11, "WWWUUUUUSCCCCCCCH", 0.04f, "morning", 0.5f),
            new(Medium, 11, "WWWUUUSSSCCCHHHH", 0.05f, "noon", All),
            new(Long, 11, "WWWWWWWWUUUUUSSSSCCC", 0.05f, "evening", All),
            new(Medium, 11, "WUUUSSSSSSSSSSSCCCCHH", 0.05f, "morning", All),
            new(Long, 11, "WWWWUUUUUUUSSSSCCCCCHH", 0.06f, "dusk", 0.7f),
            new(Long, 10, "WWUUUUUUSSSSSSSSSCCCCCHHH", 0.055f, "noon", All),
            new(Long, 10, "WUUUUSSSSSSSSCCCCCCCHHHHHH", 0.06f, "evening", All),
        ]),
    ];
}
