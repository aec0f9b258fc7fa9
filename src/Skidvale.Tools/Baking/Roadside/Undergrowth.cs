/*
 * Builds low plants as single props, with no coarser versions. Each method makes a prop from the
 * seed, then adds lumps, sheets or stems whose sizes vary with the prop's own dice. Leaves and
 * flowers are spread by a fixed turn per index, so only their lengths, heights and facing are
 * random.
 */
using static Skidvale.Tools.Baking.PropShapes;

namespace Skidvale.Tools.Baking;

/// <summary>Bushes and flowers.</summary>
public sealed class Undergrowth(Atlas atlas)
{
    public Prop Bush(int seed, Shade leaves, float radius, Shade? cover = null)
    {
        var bush = new Prop(atlas, seed);
        return bush.Rough(
            leaves,
            m => m.Lump(bush.Dice, new Vector3(0, 0.35f, 0) * radius, new Vector3(1, 0.85f, 1) * radius)
                .Lump(bush.Dice, new Vector3(0.9f, 0.15f, 0.2f) * radius, new Vector3(0.7f, 0.6f, 0.7f) * radius),
            cover);
    }

    /// <summary>Long leaves fanning out of one spot: an agave when broad, dry grass when narrow.</summary>
    public Prop Rosette(int seed, Shade leaves, int count, float length, float width)
    {
        var plant = new Prop(atlas, seed);
        return plant.Part(leaves, m =>
        {
            for (var leaf = 0; leaf < count; leaf++)
            {
                // A step of 0.382 turns, about 137.5 degrees, keeps successive leaves from lying
                // over each other.
                var outwards = Heading(leaf * 0.382f);
                var across = Vector3.Cross(outwards, Vector3.Up) * width;
                var foot = (outwards * width).WithY(-0.1f);
                // Later leaves stand steeper: of ten, the first rises at about 39 degrees and the
                // last at about 77.
                var direction = (outwards * (1.1f - leaf / (float)count)).WithY(0.9f).Normalized;
                var tip = direction * length * plant.Dice.Range(0.8f, 1.1f);
                m.Sheet(foot - across, tip, foot + across);
            }

            return m;
        });
    }

    /// <summary>A few squat barrels, each with a blossom on top.</summary>
    public Prop BarrelCacti(int seed, Shade skin, Shade blossom)
    {
        var plant = new Prop(atlas, seed);
        foreach (var (spot, size) in new (Vector3, float)[] { (Vector3.Zero, 0.34f), (new(0.5f, 0, 0.2f), 0.22f) })
        {
            // The barrel is shaped on the origin and then moved, while the blossom is placed
            // directly. It starts at 1.8 sizes, below the barrel's top at 2, so no gap shows.
            plant.Rough(skin, m => m
                .Stack(plant.Dice, 5, 0.05f, new(size * 0.7f, -0.2f), new(size, size * 1.3f), new(0, size * 2))
                .Move(spot));
            plant.Part(blossom, m => m.Stem(spot.WithY(size * 1.8f), spot.WithY(size * 2.4f), size * 0.45f, 0, 3));
        }

        return plant;
    }

    /// <summary>A clump of flowers: tall spikes like lupins, or low heads like poppies.</summary>
    public Prop Flowers(int seed, Shade stalks, Shade petals, bool spikes)
    {
        const int Count = 8;
        var clump = new Prop(atlas, seed);
        for (var i = 0; i < Count; i++)
        {
            // The square root spreads the flowers evenly over the area: the first stands in the
            // centre, the eighth at 0.9. The negative height buries the foot.
            var foot = (Heading(i * 0.382f) * 0.34f * MathF.Sqrt(i)).WithY(-0.15f);
            var head = (foot * 1.1f).WithY(clump.Dice.Range(0.28f, 0.46f));
            var across = Heading(clump.Dice.Value) * 0.05f;
            clump.Part(stalks, m => m.Sheet(foot - across, head + Vector3.Up * 0.05f, foot + across));
            clump.Part(petals, m => spikes
                ? m.Stem(head, head + Vector3.Up * 0.46f, 0.11f, 0, 3)
                : m.Stem(head, head + Vector3.Up * 0.14f, 0.17f, 0, 4));
        }

        return clump;
    }
}
