/*
 * Runs the inherited shipped-level checks on the levels of region 2.
 */
namespace Skidvale.Tests.Game.Stage;

public sealed class CanyonLevelTests : ShippedRegionTests
{
    public static new TheoryData<int, int> Levels => LevelsOf(2);
}
