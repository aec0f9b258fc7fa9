namespace Skidvale.Game.Scenes;

/// <summary>The settings, surfaces and templates that cars load by path, and who collides with whom.</summary>
public static class CarResources
{
    public static void Register()
    {
        Grounds.Register();
        CarTemplates.Register();
        Resources.Register(Torq_Settings.Path, () => new Torq_Settings
        {
            contactParticles = CarParticles.Sparks,
            skidmarksManager = CarParticles.Skidmarks,
            crashClips = Clips("crash", 4),
            blowoutClip = Clips("blowoff", 2),
            NOSClip = Clip("nitro"),
            turboClip = Clip("turbo"),
            brakeClip = Clip("brake"),
            windClip = Clip("wind"),
            reverseClip = Clip("reverse"),
        });

        // A car that has just been put back on the road passes through the others for a while.
        foreach (var layer in new[] { Layers.Car, Layers.CarAi, Layers.CarNoCollideCar })
            PhysicsWorld.SetLayersCollide(Layers.CarNoCollideCar, layer, false);

        // A computer driver's detector must not set off edge walls, checkpoints or brake zones.
        PhysicsWorld.RestrictLayer(Layers.Detector, LayerMask.None);
    }

    internal static SoundClip Clip(string name) => Resources.Require<SoundClip>($"sounds/car/{name}");

    /// <summary>The clips that are numbered from 1 after a name.</summary>
    internal static SoundClip[] Clips(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Clip(FormattableString.Invariant($"{name}{number}")))];
}
