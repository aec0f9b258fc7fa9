/*
 * Inherits the shipped-region tests and hides their Levels with LevelsOf(1).
 */
namespace Skidvale.Tests.Game.Stage;

public sealed class AlpineLevelTests : ShippedRegionTests
{
    public static new TheoryData<int, int> Levels => LevelsOf(1);
}
