namespace Skidvale.Tools.Remote;

/// <summary>The player's race at a glance: seconds, km/h, metres, and degrees from +z towards +x.</summary>
public sealed record RaceStatus(
    bool Started, bool Finished, float Time, float Speed, float X, float Y, float Z, float Yaw,
    int RoadIndex, int Place, int Cars, int Resets)
{
    /// <summary>Null outside a race, and until the player's car is on the stage.</summary>
    public static RaceStatus? Read()
    {
        if (GlobalTimeManager.instanceOrNull is not { playerRecorder: { } recorder } clock)
            return null;

        var (car, tracker) = (recorder.Transform, recorder.Get<TestGoingBack>());
        return new RaceStatus(
            clock.started,
            clock.finished,
            clock.finished ? recorder.tempsItem.temps : clock.started ? clock.getRaceTime() : 0f,
            recorder.Require<Torq_CarControllerV3>().speed,
            car.Position.X,
            car.Position.Y,
            car.Position.Z,
            car.Euler.Y,
            tracker?.lastPosIndex ?? 0,
            clock.finished ? clock.playerPlace + 1 : clock.playerPos,
            Math.Max(clock.timeRecorders.Count, Scene.FindAll<VehicleDataKeeper>().Count),
            tracker?.resets ?? 0);
    }
}
