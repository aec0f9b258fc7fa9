/*
 * Runs races through SeasonRace.Drive and judges the results: one race in each of three modes must
 * be passed, and a race with OpponentsOnly set is run on two difficulties and compared.
 */
using Skidvale.Tools.Season;
using static Skidvale.Game.Data.LevelManager.DifficultyLevel;
using static Skidvale.Game.Menus.RegionListLoader.EventType;

namespace Skidvale.Tests.Tools;

/// <summary>A spread of the season over the regions and modes; <c>./tools.sh season</c> drives all of it.</summary>
public sealed class SeasonTests
{
    [Theory]
    [InlineData(Cross, "Region1", "level9")]
    [InlineData(ContreLaMontre, "Region2", "level12")]
    [InlineData(Championat, "Region3", "level6")]
    public void The_reference_driver_finishes(RegionListLoader.EventType mode, string world, string level)
    {
        var result = SeasonRace.Drive(new SeasonEntry(mode, world, level));

        Assert.True(result.Passed, $"{result}");
    }

    [Fact]
    public void Computer_drivers_finish_overtake_and_are_faster_on_the_hardest_difficulty()
    {
        // Both runs are copies of this entry made with "with", so they differ in nothing but the
        // difficulty.
        var race = new SeasonEntry(Cross, "Region2", "level8") { OpponentsOnly = true };

        var easy = SeasonRace.Drive(race with { Difficulty = EASY });
        var hard = SeasonRace.Drive(race with { Difficulty = HARD });

        // Both races must be passed before their times are compared, and fewer seconds means
        // faster.
        Assert.True(easy.Passed && hard.Passed && hard.Seconds < easy.Seconds, $"{easy}\n{hard}");
        Assert.True(easy.Overtakes > 0 && hard.Overtakes > 0, $"{easy}\n{hard}");
    }
}
