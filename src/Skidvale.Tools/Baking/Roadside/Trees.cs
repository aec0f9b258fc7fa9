/*
 * Builds each tree as three props of falling detail, from a seed and a few proportions. Fir,
 * broadleaf, cactus and bare tree each have a local function that grows the nearer versions,
 * called again with fewer sides, boughs or forks for the simpler one. The distant shape is usually
 * a separate, very coarse mesh. Random sizes and angles come from dice seeded by the caller's
 * seed, so adding, removing or reordering a draw changes the look of the trees that use it. The
 * private helpers add one tier of a fir and grow one branch with its children.
 */
using static Skidvale.Tools.Baking.PropShapes;

namespace Skidvale.Tools.Baking;

/// <summary>The trees, about half the size at which they are planted.</summary>
public sealed class Trees(Atlas atlas)
{
    /// <summary>Tiers of drooping boughs on a straight trunk.</summary>
    public TreeModel Fir(int seed, Shade needles, float height, float radius, bool snowy = false)
    {
        // Share of the height left as bare trunk below the lowest tier.
        const float Skirt = 0.15f;
        Prop Tiers(int tiers, int sides, bool full)
        {
            var tree = new Prop(atlas, seed);
            tree.Part(Shade.Bark, m => m.Stem(Vector3.Up * Root * 2, Vector3.Up * height * 0.3f, 0.22f, 0.14f, full ? 5 : 3));
            // The top tier spans 1.6 rises and each tier below it lifts the foot by one, so tiers
            // + 0.6 rises end exactly at the height. With height 10 and 5 tiers a rise is 1.52,
            // the last foot is at 7.57 and its top at 10.
            var rise = height * (1 - Skirt) / (tiers + 0.6f);
            for (var tier = 0; tier < tiers; tier++)
            {
                var foot = height * Skirt + tier * rise;
                // Lower tiers are two rises tall, so each overlaps the next by one rise and no
                // trunk shows between them.
                var top = foot + rise * (tier == tiers - 1 ? 1.6f : 2);
                AddTier(tree, needles, sides, radius * (1 - 0.86f * tier / tiers), foot, top, snowy, full);
            }

            return tree;
        }

        // The distant fir has no separate snow mesh, so snow enters as the light end of its shade.
        var boughs = snowy ? new Shade(needles.Dark, Shade.Snow.Light) : needles;
        var distant = new Prop(atlas, seed)
            .Part(boughs, m => m.Stack(new Dice(seed), 4, 0, new(radius * 1.25f, 0), new(0, height * 0.8f)).Smooth())
            .Part(boughs, m => m.Stack(new Dice(seed + 1), 3, 0, new(radius * 0.95f, height * 0.45f), new(0, height)).Smooth());
        return new TreeModel(Tiers(5, 10, full: true), Tiers(3, 6, full: false), distant);
    }

    /// <summary>A crown of leafy lumps on a forked trunk.</summary>
    public TreeModel Broadleaf(int seed, Shade leaves, Shade bark, float height, float radius)
    {
        // Half the height of the crown, whose centre lies that far below the top. With height 6
        // and radius 2 it is 1.98, so the crown sits at 4.02 and the fork at 1.63. The fork stays
        // above ground only while the radius is under 0.625 of the height.
        var tall = MathF.Max(radius * 0.8f, height * 0.33f);
        var crown = Vector3.Up * (height - tall);
        var fork = Vector3.Up * (height - 2 * tall) * 0.8f;
        Prop Grown(int boughs, bool full)
        {
            var tree = new Prop(atlas, seed);
            // The array fixes the random tips once. Limbs and leaf lumps both read it, and a lazy
            // query would draw again and part the leaves from their limbs.
            var tips = Enumerable.Range(0, boughs)
                .Select(bough => Heading((bough + tree.Dice.Range(0f, 0.5f)) / boughs) * radius * 0.62f)
                .Select(reach => crown + reach.WithY(-tall * tree.Dice.Range(0.2f, 0.6f)))
                .ToArray();
            tree.Part(bark, m => m.Stem(Vector3.Up * Root * 2, crown, radius * 0.13f, radius * 0.05f, full ? 5 : 3));
            if (full)
                tree.Part(bark, m => tips.Aggregate(m, (mesh, tip) => mesh.Stem(fork, tip, radius * 0.06f, radius * 0.03f, 3)));

            return tree.Rough(leaves, m => tips.Aggregate(
                m.Lump(tree.Dice, crown, new Vector3(radius * 0.85f, tall, radius * 0.85f), full ? 0.09f : 0.14f, full),
                (mesh, tip) => mesh.Lump(tree.Dice, tip, new Vector3(1, 0.85f, 1) * radius * 0.56f)));
        }

        var distant = new Prop(atlas, seed);
        distant.Part(leaves,
            m => m.Lump(distant.Dice, Vector3.Up * height * 0.45f, new(radius * 1.2f, height * 0.55f, radius * 1.2f)).Smooth());
        return new TreeModel(Grown(3, full: true), Grown(1, full: false), distant);
    }

    /// <summary>A ribbed column with upturned arms.</summary>
    public TreeModel Cactus(int seed, Shade skin, float height, int arms)
    {
        const float Girth = 0.27f;
        Prop Grown(int sides, int armCount)
        {
            var cactus = new Prop(atlas, seed);
            return cactus.Rough(skin, m =>
            {
                m.Stack(new Dice(seed), sides, 0.05f, new(Girth * 0.85f, Root * 2), new(Girth, height - Girth), new(0, height));
                for (var arm = 0; arm < armCount; arm++)
                {
                    // Each arm turns 0.44 of a circle, about 158 degrees, from the last, so
                    // neighbours stand nearly opposite without lining up.
                    var outwards = Heading(arm * 0.44f);
                    var start = Vector3.Up * height * (0.34f + 0.12f * arm);
                    var elbow = start + (outwards * 0.78f).WithY(0.25f);
                    var tip = elbow + Vector3.Up * height * cactus.Dice.Range(0.22f, 0.34f);
                    // The radius falls to zero only at the path's end, which closes the arm in a
                    // point over its last 0.17.
                    m.Tube(
                        [start, start + outwards * 0.55f, elbow, tip, tip + Vector3.Up * 0.17f],
                        t => t < 1 ? Girth * 0.7f : 0,
                        sides - 1);
                }

                return m;
            });
        }

        var distant = new Prop(atlas, seed)
            .Part(skin, m => m.Stem(Vector3.Up * Root, Vector3.Up * height, Girth * 1.5f, Girth, 3));
        return new TreeModel(Grown(7, arms), Grown(4, Math.Min(arms, 2)), distant);
    }

    /// <summary>Leafless, forking twice.</summary>
    public TreeModel Bare(int seed, Shade wood, float height)
    {
        Prop Grown(int forks)
        {
            var tree = new Prop(atlas, seed);
            // Taking Root off the length cancels the offset of the start, so the trunk's fork is
            // at 0.42 of the height whatever Root is.
            return tree.Part(
                wood, m => Branch(m, tree.Dice, Vector3.Up * Root, Vector3.Up * (height * 0.42f - Root), 0.2f, forks));
        }

        // Three children per fork give 13, 4 and 1 stems.
        return new TreeModel(Grown(2), Grown(1), Grown(0));
    }

    /// <summary>A pillar of layered rock under a harder cap. The forest scatters it like a tree.</summary>
    public TreeModel Spire(int seed, Shade rock, Shade band, float height, float radius)
    {
        Vector2 At(float width, float share) => new(radius * width, height * share);
        MeshBuilder Layer(MeshBuilder mesh, int sides, params Vector2[] profile) =>
            mesh.Stack(new Dice(seed), sides, 0.2f, profile);
        // Each layer starts at the width and height where the one below ended, so rock and band
        // meet without a gap. Change such a pair together.
        var near = new Prop(atlas, seed)
            .Rough(rock, m => Layer(m, 6, At(1.5f, -0.25f), At(0.85f, 0.22f), At(0.76f, 0.48f)))
            .Rough(band, m => Layer(m, 6, At(0.76f, 0.48f), At(0.6f, 0.56f)))
            .Rough(rock, m => Layer(m, 6, At(0.6f, 0.56f), At(0.46f, 0.82f)))
            .Rough(band, m => Layer(m, 6, At(0.46f, 0.82f), At(0.72f, 0.87f), At(0.6f, 0.97f), At(0, 1)));
        var distant = new Prop(atlas, seed)
            .Rough(rock, m => Layer(m, 5, At(1.3f, -0.25f), At(0.46f, 0.82f)))
            .Rough(band, m => Layer(m, 5, At(0.72f, 0.82f), At(0.62f, 0.97f), At(0, 1)));
        // One prop serves as both full and simple, so a change to either would show in both.
        return new TreeModel(near, near, distant);
    }

    /// <summary>
    /// Lofts a rim of points up to an apex. A full tier needs an even number of sides, or two
    /// boughs would meet where the ring closes.
    /// </summary>
    private static void AddTier(Prop tree, Shade needles, int sides, float radius, float foot, float top, bool snowy, bool full)
    {
        var apex = Vector3.Up * top;
        var turn = tree.Dice.Value;
        var rim = Enumerable.Range(0, sides).Select(i =>
        {
            // On a full tree every other point is a notch between two boughs.
            var notch = full && i % 2 == 1;
            var reach = radius * (notch ? 0.72f : tree.Dice.Range(0.92f, 1.1f));
            return (Heading(turn + i / (float)sides) * reach)
                .WithY(foot + (notch ? 0.2f : tree.Dice.Range(-0.08f, 0.04f)) * radius);
        }).ToArray();
        // Repeats a point once per rim point, because a loft joins rings of equal length.
        Vector3[] Point(Vector3 point) => [.. rim.Select(_ => point)];

        // The snow starts 14 to 30 percent of the way from rim to apex. Needles and snow share
        // this ring, so their ragged edge matches.
        var snowLine = snowy ? [.. rim.Select(point => point.LerpTo(apex, tree.Dice.Range(0.14f, 0.3f)))] : Point(apex);
        tree.Rough(
            needles, m => m.Loft(full ? [Point(Vector3.Up * (foot + radius * 0.3f)), rim, snowLine] : [rim, snowLine], 0, false));
        if (snowy)
            tree.Rough(Shade.Snow, m => m.Loft([snowLine, Point(apex)], 0, false));
    }

    private static MeshBuilder Branch(MeshBuilder mesh, Dice dice, Vector3 from, Vector3 along, float radius, int forks)
    {
        // The stem runs 4 percent past the point where its children start, which buries the joint.
        // A last branch narrows to nothing.
        mesh.Stem(from, from + along * 1.04f, radius, forks > 0 ? radius * 0.65f : 0, forks > 1 ? 5 : 3);
        var turn = dice.Value;
        for (var i = 0; i < (forks > 0 ? 3 : 0); i++)
        {
            var direction = (along.Normalized + Heading(turn + i / 3f) * dice.Range(0.45f, 0.9f) + Vector3.Up * 0.2f).Normalized;
            // Each child finishes its own subtree before the next one draws from the shared dice.
            // The falling fork count ends the recursion.
            Branch(mesh, dice, from + along, direction * along.Length() * dice.Range(0.55f, 0.8f), radius * 0.58f, forks - 1);
        }

        return mesh;
    }
}
