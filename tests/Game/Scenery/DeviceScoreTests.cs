/*
 * Scores a simulated device by its memory and pins the limits: 1847 MB gives 0 and 1848 gives 1,
 * while 3895 gives 2 and 3896 gives 3.
 */
namespace Skidvale.Tests.Game.Scenery;

public sealed class DeviceScoreTests
{
    [Theory]
    [InlineData(1847, 0)]
    [InlineData(1848, 1)]
    [InlineData(2872, 2)]
    [InlineData(3895, 2)]
    [InlineData(3896, 3)]
    public void Memory_gives_the_score(int megabytes, int score)
    {
        using var host = new Host(new Device { DataFolder = "", MemoryMb = megabytes }, new SimulatedClock());

        SystemCheck.CalculerDeviceScoreAFroid();

        Assert.Equal(score, SystemCheck.score);
    }
}
