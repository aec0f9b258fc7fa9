namespace Skidvale.Game.Vehicles;

/// <summary>A pickup on the road that tops up the player's nitro tank, and comes back after a while.</summary>
public sealed class NosItem : Component, ITriggerListener
{
    private const float Refill = 33f;
    private const float SecondsAway = 25f;

    private ParticleEmitter? particleSystem;

    public bool actif { get; private set; } = true;

    /// <summary>Gives the effect that all pickups share.</summary>
    public void InitMe(ParticleEmitter effect) => particleSystem = effect;

    public void OnTriggerEntered(Collider other)
    {
        if (GlobalTimeManager.instance.finished || !actif
            || VehicleInGameSpawner.instance.selectedVehicleTorq.Live is not { } car)
            return;

        car.NoS = MathF.Min(car.NoS + Refill, Torq_CarControllerV3.FullNitroTank);
        particleSystem?.Transform.Position = Transform.Position;
        particleSystem?.Play();
        SoundManager.Signal("race/pickup");
        Run(Regenerer());
    }

    private IEnumerator<Wait> Regenerer()
    {
        var meshRenderer = Require<MeshRenderer>();
        actif = meshRenderer.Enabled = false;
        yield return Wait.Seconds(SecondsAway);
        actif = meshRenderer.Enabled = true;
    }
}
