/*
 * Build lays out grass, a turning sapling, particle spots and decals in one yard, so that each can
 * be tried by moving a walker in and out of reach. The walker carries the activators, and the
 * panel's buttons either move it or call a component directly, through the locals they capture.
 * The walker's places, the zone size and the positions of the plants depend on one another, so
 * change them together.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>The kinds of grass and particles that wake when an activator comes near.</summary>
public sealed class SmallDetailWorkshop : IWorkshopScene
{
    private const float ZoneSize = 16;

    /// <summary>
    /// The sapling stands at (6, 0, 3) with a collider of radius 8. Inside is about 6.8 m from it,
    /// Outside about 18 m and Afar 77 m, so a step between them crosses its border.
    /// </summary>
    private static readonly Vector3 Outside = new(0, 1, 20), Inside = new(0, 1, 0), Afar = new(6, 1, 80);

    public string Name => "small-detail";

    public string Description => "Grass groups, grass heights, particle spots and decals";

    public void Build()
    {
        SceneryYard.Build(new Vector3(-3, 8, -17), new Vector3(-3, 0, 2));
        var walker = SceneryYard.AddWalker(Outside);
        foreach (var tag in ParticleManager.tagToCompare.Append(Tags.GrassGroup).Append(Tags.RotationActivator))
            SceneryYard.AddActivator(walker, tag);

        var fern = SceneryYard.Alpine(SceneryCategory.Bush, "buisson_fern");
        // The second argument of Range is a count, so x runs from -3 to 3 and seven ferns stand 2
        // m apart, from -6 to 6.
        MeshRenderer[] Ferns(float z) => Enumerable.Range(-3, 7)
            .Select(x => fern.Instantiate(new Vector3(2 * x, 0, z), Quaternion.Identity).Require<MeshRenderer>())
            .ToArray();
        SceneryYard.AddZone("Grass group", Vector3.Zero, ZoneSize).Add(new GrassGroupManager { lignesHerbe = Ferns(-3) });
        MeshCombine.MergeFromClosest(Ferns(0).Select(line => line.Owner), ZoneSize, Layers.Tree.Name);
        var element = new SceneObject("Grass element").Add(new GrassElement { meshRenderer = Ferns(-6) });
        var sapling = SceneryYard.Alpine(SceneryCategory.Tree, "fir_young")
            .Instantiate(new Vector3(6, 0, 3), Quaternion.Identity);
        sapling.Add(new SphereCollider { Radius = ZoneSize / 2 });
        var turner = sapling.Add(new RotateMe { player = walker.Transform });
        turner.InitMe();
        var heights = AddRaisedGrass();
        AddSpots();
        var marks = SceneryYard.AddStillParticles("Decals", Color.Hex("5a3a22"), 1);
        var decals = marks.Owner.Add(new ParticleDecalPool { decalParticleSystem = marks, maxDecals = 8 });

        var panel = WorkshopPanel.Add("Small detail");
        panel.AddAction("Walk in", () => walker.Transform.Position = Inside);
        panel.AddAction("Walk out", () => walker.Transform.Position = Outside);
        panel.AddAction("Face the walker", () => turner.Run(turner.KeepRotating()));
        panel.AddAction("Wake from afar", () =>
        {
            // Afar is well beyond the sapling's collider, so the waking comes from the direct
            // call, 0.1 s after the move.
            walker.Transform.Position = Afar;
            turner.After(0.1f, turner.ActivateMe);
        });
        panel.AddAction("Turn seldom", () => turner.UpdateTimeToWait(2));
        panel.AddAction("Show element", element.ActivateMe);
        panel.AddAction("Hide element", element.DeActivateMe);
        // Half of Side times Side gives an index in the middle of the heights: a side of 5 would
        // give 12, out of 0 to 24.
        panel.AddAction("Raise grass", () => heights.SetHeight(GrassHeightUpdater.Side * GrassHeightUpdater.Side / 2, 2));
        panel.AddAction("Leave a decal", () => decals.ParticleHit((Chance.Dice.InsideCircle() * ZoneSize / 2).AtHeight(0.5f)));
    }

    private static GrassHeightUpdater AddRaisedGrass()
    {
        const float Step = 0.5f;
        // The tile and the updater share this one material, so what the updater sets on it shows
        // on the tile.
        var material = new Material("grass") { Cull = Cull.None }
            .SetKeyword("BASE_HEIGHTS")
            .Set("_StepX", Step)
            .Set("_StepZ", Step)
            .Set("_BottomLeft", new Vector3(-8, 0, 4))
            .Set("_Road", Texture.Black);
        new GrassSettings
        {
            _FlatHeightInfluence = 1,
            _Color1 = Color.Hex("2f7428"),
            _Color2 = Color.Yellow,
            _Color3 = Color.Green,
        }.InitColors(material);
        return Outdoors.AddShape("Grass tile", GrassTile.Build(), material, Vector3.Zero)
            .Add(new GrassHeightUpdater { grassMaterial = material });
    }

    private static void AddSpots()
    {
        var emitter = SceneryYard.AddStillParticles("Spots", Color.Yellow, 1.5f);
        // The spots below pass the same number, 0, as their activator; they are given no reference
        // to the pool itself.
        var pool = emitter.Owner.Add(new ParticleManager()).InitPoolPerIndex(0);
        emitter.Owner.Add(new ParticlePoolView { emitter = emitter, pool = pool });

        // One spot more than the pool can serve.
        for (var i = 0; i < 3; i++)
            SceneryYard.AddZone("Spot", new Vector3(3 * i - 4, 3, 0), ZoneSize).Add(new ParticlePos()).InitMe(activator: 0);
        // Two particles for three spots, added after the spots are set up, leave one spot without.
        for (var i = 0; i < 2; i++)
            pool.Add(new ParticleItem { particle = emitter.NewParticle() });
    }
}
