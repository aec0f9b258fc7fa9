/*
 * Checks the analysis of a road's bends, from grading single points to grouping them, measuring
 * distances and estimating time. Circle supplies closed roads whose radius and turning direction
 * are known, and the grouping test spells its points out as digits.
 */
namespace Skidvale.Tests.Game.Stage;

public sealed class BendTests
{
    private readonly VolantDebug analyser = StageSetup.NewBendAnalyser();

    /// <summary>A digit per point is its level, and a dash a straight point. The points are 4 m apart.</summary>
    [Theory]
    [InlineData("--552---33--", "8-9 level 3; 2-4 level 2")]
    [InlineData("11---44--666", "5-6 level 4; 9-1 level 1")]
    [InlineData("33---44-----", "5-6 level 4; 0-1 level 3")]
    [InlineData("---44----222", "9-11 level 2; 3-4 level 4")]
    [InlineData("--44-3------", "5-5 level 3; 2-3 level 4")]
    [InlineData("------------", "")]
    [InlineData("444444444444", "")]
    public void Runs_of_turning_points_become_bends_in_road_order(string levels, string expected)
    {
        var points = levels.Select((level, i) =>
            new RoadIndication(Direction.LEFT, level == '-' ? 7 : level - '0', Vector3.Right * 4 * i, i));
        var bends = BendGrouping.Group([.. points]).Select(bend => $"{bend.startIndex}-{bend.endIndex} level {bend.level}");
        Assert.Equal(expected, string.Join("; ", bends));
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(-20, 0)]
    [InlineData(38, 2)]
    [InlineData(-150, 6)]
    [InlineData(170, 7)]
    public void A_point_is_graded_by_the_radius_and_the_way_of_its_turn(float radiusToTheRight, int level)
    {
        // The circumference divided by the 4 m spacing gives the number of points, so a radius of
        // 20 makes 31.
        analyser.FindAngles(Circle((int)(MathF.Abs(radiusToTheRight) * MathF.Tau / 4), MathF.Sign(radiusToTheRight)));
        var direction = radiusToTheRight > 0 ? Direction.RIGHT : Direction.LEFT;
        Assert.All(analyser.roadIndications, point => Assert.Equal((direction, level), (point.direction, point.level)));
    }

    [Theory]
    [InlineData(100, 350, false, 250)]
    [InlineData(300, 900, false, 0)]
    [InlineData(300, 900, true, 600)]
    [InlineData(900, 300, false, 400)]
    [InlineData(700, 300, true, 0)]
    [InlineData(5, 5, true, 0)]
    [InlineData(0, 1000, true, 1000)]
    public void Distance_is_measured_forward_unless_the_goal_lies_behind(int from, int to, bool force, int points)
    {
        analyser.FindAngles(Circle(1000, 1));
        Assert.Equal(4 * points, analyser.GetDistanceBetweenTwoIndexes(from, to, force), tolerance: 0.5f);
    }

    [Fact]
    public void Sharper_bends_weigh_more_on_a_laps_time()
    {
        // The list is set directly, so no road has to be analysed first.
        analyser.virageGroupList =
            [.. new[] { 0, 2, 6 }.Select(level => new VirageGroup(Direction.LEFT, 0, 0) { level = level })];
        Assert.Equal(1.1f, analyser.GetSecondsForVirages(), tolerance: 0.0001f);
    }

    /// <summary>
    /// The radius is count * 4 / tau, which puts neighbours about 4 m apart. The sign of way sets
    /// the turning direction.
    /// </summary>
    private static List<Vector3> Circle(int count, int way) =>
        [.. Enumerable.Range(0, count)
            .Select(i => Quaternion.Around(Vector3.Up, way * 360f * i / count) * Vector3.Left * count * 4 / MathF.Tau)];
}
