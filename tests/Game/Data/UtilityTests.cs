/*
 * Pins down the results of small helpers for times, closed lists and polygons at their edges, and
 * the money that an alpha version hands out.
 */
namespace Skidvale.Tests.Game.Data;

public sealed class UtilityTests
{
    /// <summary>
    /// 59.9996 rounds up and carries into the minutes, and a minus sign is dropped. Hours and days
    /// appear once needed: 90,000 seconds are 1 day and 1 hour.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00:000")]
    [InlineData(65.4321f, "1:05:432")]
    [InlineData(59.9996f, "1:00:000")]
    [InlineData(-12.5f, "0:12:500")]
    [InlineData(3725.5f, "1:2:05:500")]
    [InlineData(90_000f, "1:1:0:00:000")]
    public void Times_read_to_the_millisecond(float seconds, string expected) =>
        Assert.Equal(expected, TimeFormater.FloatToTime(seconds));

    [Fact]
    public void Closed_lists_wrap_both_ways_and_rotate()
    {
        char[] loop = ['a', 'b', 'c', 'd', 'e'];
        Assert.Equal((0, 4), (LoopingIndex.GetNext(loop, 9), LoopingIndex.GetPrevious(loop, 0)));
        // Steps wrap by the length of five: 3 + 3 = 6 becomes 1, and 1 - 8 = -7 becomes 3.
        Assert.Equal((1, 3), (LoopingIndex.GetNextPlus(loop, 3, 3), LoopingIndex.GetPreviousMinus(loop, 1, 8)));
        Assert.Equal("cdeab", string.Concat(ListManager.MoveFirstElement(2, loop)));
        // A start beyond the end leaves the order alone; wrapped to 2, it would give "cdeab".
        Assert.Equal(loop, ListManager.MoveFirstElement(7, loop));
    }

    [Theory]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(-0.5f, 1f, false)]
    public void A_concave_polygon_contains_only_its_own_points(float x, float z, bool inside)
    {
        // An L in the x-z plane: (1.5, 1.5) falls in its notch, (1.5, 0) on its edge counts as
        // inside, and the height of 99 is ignored.
        Vector3[] corner = [new(0, 0, 0), new(0, 0, 2), new(1, 0, 2), new(1, 0, 1), new(2, 0, 1), new(2, 0, 0)];
        Assert.Equal(inside, VectorTools.ContainsPoint(corner, new Vector3(x, 99, z)));
    }

    [Fact]
    public void An_alpha_version_makes_a_rich_tester_until_its_game_is_over()
    {
        using (new GameDriver(new GameOptions { AppVersion = "0.081-alpha" }))
            Assert.Equal(100_100_100, DataManager.instance.playerData.playerMoney);

        // Whatever runs next in the process, such as a test of the engine alone, is nobody's tester.
        Assert.False(TestDevice.IsAlpha());
    }
}
