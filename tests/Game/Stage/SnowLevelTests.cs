/*
 * Runs the inherited shipped-level checks on the levels of region 3.
 */
namespace Skidvale.Tests.Game.Stage;

public sealed class SnowLevelTests : ShippedRegionTests
{
    public static new TheoryData<int, int> Levels => LevelsOf(3);
}
