/*
 * Feeds a MotionTrack snapshots of a car whose true path is known and checks the positions it
 * shows frame by frame. One test simulates delay, jitter and loss on a circular path; the other
 * stops sending altogether and then reports a distant position.
 */
namespace Skidvale.Tests.Net;

public sealed class MotionTrackTests
{
    private const float Frame = 1f / 60;
    private const float Speed = 45;
    private const float Radius = 80;

    [Theory]
    [InlineData(0f, 0f, 0.2f)]
    [InlineData(0.19f, 0.05f, 0.3f)]
    [InlineData(0.35f, 0.1f, 0.6f)]
    public void A_car_rounds_a_bend_smoothly_on_a_bad_line(float loss, float jitter, float unevenness)
    {
        // The fixed seed makes the losses and delays the same on each run.
        var dice = new Dice(1);
        // Snapshots are taken every 0.05 seconds for 65 seconds, which outlasts the 60 second loop
        // so that Peek still finds one. A jitter of 0.1 exceeds the interval, so snapshots can
        // arrive out of order.
        var arrivals = new Queue<(float At, Snapshot State)>(Enumerable.Range(1, 1300)
            .Where(_ => dice.Value >= loss)
            .Select(i => (At: i * 0.05f + 0.2f + dice.Range(0f, jitter), OnCircle(i * 0.05f)))
            .OrderBy(arrival => arrival.At));
        var track = new MotionTrack(OnCircle(0));
        var shown = OnCircle(0).Position;
        for (var now = 0.2f; now < 60; now += Frame)
        {
            while (arrivals.Peek().At <= now)
                track.Add(arrivals.Dequeue().State);

            var position = track.Advance(Frame).Position;
            if (now > 2)
            {
                // The speed as seen on screen: an unevenness of 0.2 allows 36 to 54.
                Assert.InRange(Vector3.Distance(shown, position) / Frame, Speed * (1 - unevenness), Speed * (1 + unevenness));
                Assert.InRange(position.Length(), Radius - 1.5f, Radius + 1.5f);
                // The shown car may trail the true one by up to 0.7 seconds of travel, 31.5 units.
                Assert.InRange(Vector3.Distance(position, OnCircle(now).Position), 0, Speed * 0.7f);
            }
            shown = position;
        }
    }

    [Fact]
    public void A_silent_car_coasts_to_a_halt_and_a_reset_one_jumps()
    {
        var track = new MotionTrack(new Snapshot(0, Vector3.Zero, Quaternion.Identity, Vector3.UnitZ * 40));
        for (var frame = 0; frame < 300; frame++)
            track.Advance(Frame);
        // Five seconds at 40 would cover 200 units; coasting must end after 20.
        Approx.Equal(Vector3.UnitZ * 20, track.Advance(Frame).Position, 0.1f);

        track.Add(new Snapshot(5, Vector3.UnitX * 200, Quaternion.Identity));
        Approx.Equal(Vector3.UnitX * 200, track.Advance(Frame).Position);
    }

    private static Snapshot OnCircle(float time)
    {
        // Angle is distance over radius, and the velocity is the tangent at that point, so
        // position and velocity agree.
        var (sin, cos) = MathF.SinCos(time * Speed / Radius);
        return new Snapshot(time, new Vector3(cos, 0, sin) * Radius, Quaternion.Identity, new Vector3(-sin, 0, cos) * Speed);
    }
}
