namespace Skidvale.Game.Vehicles;

/// <summary>Sparks and the sound of a crash when the player's car hits something.</summary>
public sealed class CarImpacts : Component, IContactListener
{
    /// <summary>A car that bounces along a barrier does not crash anew more often than this, in seconds.</summary>
    private const float CrashInterval = 0.25f;

    /// <summary>How long a scrape takes to die away once the car is clear.</summary>
    private const float ScrapeSeconds = 0.15f;

    private const float CrashVolume = 0.6f;
    private const float ScrapeVolume = 0.35f;
    private const int SparksPerCrash = 24;
    private const int SparksPerScrape = 2;

    public required Torq_CarControllerV3 carController;
    public required VehicleDataKeeper vehicleDataKeeper;
    public bool useDamage = true;

    /// <summary>The layers that make sparks and noise.</summary>
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>Metres a second between the two sides, below which nothing happens.</summary>
    public float minimumCollisionForce = 5;

    private readonly Dice dice = new(1);
    private ParticleEmitter? sparks;
    private SoundSource? crashSound;
    private SoundSource? scrapeSound;
    private float nextCrashTime;
    private float scrapeUntil;

    /// <summary>Makes the sparks and the sounds now, or the first knock of a race would stall while they load.</summary>
    public void Ready()
    {
        var settings = Torq_Settings.Instance;
        sparks ??= settings.contactParticles.Instantiate(Transform).Require<ParticleEmitter>();
        if (settings.crashClips.Length > 0)
            crashSound ??= Torq_CreateAudioSource.NewAudioSource(Owner, "Crash Sound AudioSource", settings.crashClips[0]);
        scrapeSound ??= Torq_CreateAudioSource.Loop(Owner, "Scrape Sound AudioSource", CarResources.Clip("scrape"));
    }

    public void OnContact(in Contact contact)
    {
        if (!Counts(contact))
            return;

        if (Torq_SceneManager.Instance.activePlayerVehicle == carController)
            carController.ReportCollision(contact);

        if (!Damages(contact))
            return;

        ThrowSparks(contact, SparksPerCrash);
        var settings = Torq_Settings.Instance;
        if (settings.crashClips.Length > 0 && Time.Now >= nextCrashTime)
        {
            nextCrashTime = Time.Now + CrashInterval;
            var clip = dice.Pick(settings.crashClips);
            crashSound ??= Torq_CreateAudioSource.NewAudioSource(Owner, "Crash Sound AudioSource", clip);
            crashSound.PlayOnce(clip, CrashVolume * Torq.soundVolume);
        }
    }

    public void OnContactHeld(in Contact contact)
    {
        if (Counts(contact) && Damages(contact))
        {
            ThrowSparks(contact, SparksPerScrape);
            scrapeUntil = Time.Now + ScrapeSeconds;
            scrapeSound ??= Torq_CreateAudioSource.Loop(Owner, "Scrape Sound AudioSource", CarResources.Clip("scrape"));
        }
    }

    protected override void OnLateFrame() =>
        scrapeSound?.Hold(Scalar.Clamp01((scrapeUntil - Time.Now) / ScrapeSeconds) * ScrapeVolume * Torq.soundVolume);

    private bool Counts(in Contact contact) =>
        vehicleDataKeeper.isPlayer && contact.RelativeVelocity.Length() >= minimumCollisionForce;

    private bool Damages(in Contact contact) => useDamage && damageFilter.Contains(contact.Other.Owner.Layer);

    private void ThrowSparks(in Contact contact, int count)
    {
        sparks ??= Torq_Settings.Instance.contactParticles.Instantiate(Transform).Require<ParticleEmitter>();
        for (var i = 0; i < count; i++)
        {
            var spark = sparks.NewParticle();
            spark.Position = contact.Point;
            spark.Velocity += carController.rigid.Velocity * 0.7f + contact.Normal + Vector3.Up;
            sparks.Emit(spark);
        }
    }
}
