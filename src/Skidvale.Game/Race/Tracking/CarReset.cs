namespace Skidvale.Game.Race;

/// <summary>The stages of putting one car back on the road. The player's happens behind a black screen.</summary>
public sealed class CarReset(Torq_CarControllerV3 car, bool isPlayer, LayerMask ground)
{
    private const float SecondsPerStep = 0.02f;
    private const int colorStepTotalUp = 5;
    private const int colorStepTotalDown = 30;

    private static GlobalTimeManager clock => GlobalTimeManager.instance;

    public IEnumerable<Wait> FadeOut()
    {
        if (isPlayer)
        {
            car.currentGear = 0;
            Array.ForEach(car.allWheelColliders, wheel => wheel.DisableAllParticles());
        }

        for (var step = 1; step <= colorStepTotalUp; step++)
        {
            yield return Wait.Seconds(SecondsPerStep);
            Darken(step / (float)colorStepTotalUp);
        }
    }

    /// <summary>Stands the car on the road at a point, facing another, and holds it there.</summary>
    public void Place(Vector3 point, Vector3 ahead)
    {
        car.canControl = false;
        car.rigid.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
        car.rigid.Kinematic = true;
        if (isPlayer && clock.phantomRecording)
            clock.SetPhantomHideTime();

        var transform = car.Transform;
        transform.Euler = new Vector3(0f, transform.Euler.Y, 0f);
        var lift = Vector3.Up * (transform.Position.Y - car.Require<VehicleDataKeeper>().bottomPos.Position.Y);
        transform.Position = Ground.Below(point, ground) + lift;
        transform.LookAt(Ground.Below(ahead, ground) + lift);
        car.rigid.Kinematic = false;
        if (!isPlayer)
            return;

        car.direction = 1;
        Scene.Find<Torq_Camera>()?.resettingCam = true;
    }

    public IEnumerable<Wait> FadeIn()
    {
        // Before the start there is nothing to hide, and the player must not miss it.
        var steps = isPlayer && !clock.started ? 0 : colorStepTotalDown;
        for (var step = steps - 1; step >= 0; step--)
        {
            yield return Wait.Seconds(SecondsPerStep);
            Darken(step / (float)steps);
        }
    }

    public void Release()
    {
        foreach (var wheel in car.allWheelColliders)
        {
            wheel.WheelAlign();
            if (isPlayer)
                wheel.EnableParticles();
        }

        Darken(0f);

        // During the countdown the car is in neutral, and the start will free it.
        if (clock.started || clock.finished)
            car.rigid.Locks = BodyLocks.None;
        car.canControl = true;
    }

    private void Darken(float amount)
    {
        if (!isPlayer)
            return;

        var blackScreen = PrefabConteneur.instance.blackScreen;
        blackScreen.Require<Image>().Color = Color.Black.WithAlpha(amount);
        blackScreen.Active = amount > 0f && clock.started;
    }
}
