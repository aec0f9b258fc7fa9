/*
 * Lets seeded random play run for 300 seconds, offline and against a local server, then checks the
 * faults and scenes it gathered.
 */
using Skidvale.Tools.Soak;

namespace Skidvale.Tests.Tools.Soak;

/// <summary>Short versions of <c>./tools.sh soak</c>.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_play_meets_no_error_no_dead_end_and_no_harmed_save(bool online)
    {
        const int seconds = 300;
        using var data = new ScratchFolder();
        // Offline this is null, and "using" skips the disposal of a null.
        using var server = online ? new LocalServer() : null;
        var options = new GameOptions { Server = server?.Url.ToString(), AppVersion = online ? "alpha" : null };
        var play = new RandomPlay(options, data.Path, seed: 1);

        // A launch may end before the target is reached, so play is launched again until its own
        // count of seconds gets there.
        while (play.Seconds < seconds)
            play.Launch(seconds);

        Assert.True(play.Faults.Count == 0, string.Join('\n', play.Faults));
        Assert.True(play.ScenesSeen.Count >= 3, play.Summary);
    }
}
