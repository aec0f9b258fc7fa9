/*
 * Builds small roadside objects, each method returning a new Prop made of simple solids in atlas
 * shades. Objects fixed in the ground reach below y = 0, by Root or by a depth of their own, while
 * the marker post, cone, water barrier, drum and hay bale start at 0. Only the lantern's cap, the
 * billboard's rims and the water barrier take the cover, and Prop lays it just on faces whose
 * normal has a Y above 0.6.
 */
using static Skidvale.Tools.Baking.PropShapes;

namespace Skidvale.Tools.Baking;

/// <summary>What stands singly beside the road. Lamps, boards and milestones have the road on their +z side.</summary>
public sealed class Furniture(Atlas atlas, Shade? cover)
{
    private static readonly Shade Glow = Shade.Of("ffe9a6", "fffbe6");

    /// <summary>
    /// The mast thins from 0.14 to 0.06 and ends inside the lamp head. The glowing box reaches 0.09
    /// below the head, so the light shows from underneath.
    /// </summary>
    public Prop StreetLamp() => new Prop(atlas)
        .Part(
            Shade.Steel,
            m => m.Tube([new(0, Root, 0), new(0, 6.4f, 0), new(0, 7.4f, 0.7f), new(0, 7.7f, 2.2f)], t => 0.14f - 0.08f * t, 4))
        .Part(Shade.DarkSteel, m => m.Box(new(0, 7.72f, 2.6f), new(0.42f, 0.16f, 1)))
        .Part(Glow, m => m.Box(new(0, 7.6f, 2.65f), new(0.3f, 0.1f, 0.7f)));

    /// <summary>
    /// The cap's underside closes the open top of the glass at 4.85. The cap is only just flat
    /// enough to take a cover, so a steeper one could stay bare.
    /// </summary>
    public Prop Lantern() => new Prop(atlas)
        .Part(Shade.Black, m => m.Lathe([new(0.2f, Root), new(0.09f, 0.9f), new(0.07f, 4.2f)], 4))
        .Part(Glow, m => m.Lathe([new(0, 4.15f), new(0.2f, 4.2f), new(0.36f, 4.85f)], 4, crease: 0))
        .Part(Shade.Black, m => m.Lathe([new(0, 4.84f), new(0.48f, 4.85f), new(0, 5.3f)], 4, crease: 0), cover);

    /// <summary>
    /// The white posts need their own foot of 6.9, the middle of the upper arm; with Post's default
    /// they would run down into the ground.
    /// </summary>
    public Prop TelegraphPole(Shade wood) => new Prop(atlas)
        .Part(wood, m => m.Stem(new(0, Root, 0), new(0, 7.5f, 0), 0.18f, 0.12f, 5))
        .Part(wood, m => m.Box(new(0, 6.9f, 0), new(0.13f, 0.15f, 2.4f)).Box(new(0, 6.1f, 0), new(0.13f, 0.15f, 1.6f)))
        .Part(Shade.White, m => m.Post(new(0, 7.2f, 1), 0.1f, 6.9f).Post(new(0, 7.2f, -1), 0.1f, 6.9f));

    /// <summary>Two boards in a V, so that one faces the traffic on whichever side of the road it stands.</summary>
    public Prop Billboard(Rect advert, Shade frame)
    {
        const float Foot = 1.7f, Height = 2.7f;
        Vector3 nose = new(0, Foot, 2.4f), left = new(-2.4f, Foot, -2.4f), right = new(2.4f, Foot, -2.4f);
        // Scaling a corner also scales its height, so WithY puts it back. Legs stand inside the
        // boards at 0.85, and the rims jut out past them at 1.05.
        MeshBuilder Leg(MeshBuilder mesh, Vector3 corner) => mesh.Post((corner * 0.85f).WithY(Foot), 0.2f, -2);
        MeshBuilder Rim(MeshBuilder mesh, float y) =>
            mesh.Prism([.. new[] { nose, left, right }.Select(corner => (corner * 1.05f).WithY(y))], Vector3.Up * 0.14f);
        // The pictures go round the triangle in one direction, right to nose to left and back to
        // right, so all three face outwards. The back is 4.8 wide against 5.37 for the sides, so
        // the same advert is squeezed a little there.
        return new Prop(atlas)
            .Picture(advert, right, nose, Height)
            .Picture(advert, nose, left, Height)
            .Picture(advert, left, right, Height)
            .Part(frame, m => Rim(Rim(m, Foot - 0.14f), Foot + Height), cover)
            .Part(frame, m => Leg(Leg(Leg(m, nose), left), right));
    }

    /// <summary>Three tall sail flags.</summary>
    public Prop Flags(params Shade[] colours)
    {
        var flags = new Prop(atlas);
        foreach (var (i, colour) in colours.Index())
        {
            // Centres exactly three flags, at -3.2, 0 and 3.2; with another number the row would
            // sit off the origin.
            var x = (i - 1) * 3.2f;
            flags.Part(Shade.White, m => m.Post(new(x, 5.4f, 0), 0.08f, -1.5f));
            flags.Part(
                colour,
                m => m.Sheet(new(x, 1, 0), new(x, 5.4f, 0), new(x, 5.3f, -0.7f), new(x, 4.6f, -1.15f), new(x, 1.5f, -0.95f)));
        }

        return flags;
    }

    /// <summary>
    /// The rod lies across the top of the block, so its upper half makes a round head up to 0.96.
    /// It is 0.01 longer at each end than the block is thick, which keeps their faces apart.
    /// </summary>
    public Prop Milestone(Shade cap) => new Prop(atlas)
        .Part(Shade.White, m => m.Box(new(0, 0.1f, 0), new(0.3f, 1.1f, 0.6f)))
        .Part(cap, m => m.Rod(new(-0.16f, 0.65f, 0), new(0.16f, 0.65f, 0), 0.31f, 0.31f, 8, crease: 0));

    /// <summary>A warning sign with an exclamation mark, facing along the road both ways.</summary>
    /// <param name="corners">3 for a triangle, 4 for a diamond.</param>
    public Prop WarningSign(int corners, Shade rim, Shade face)
    {
        const float Middle = 2.3f;
        // The ring starts from Up, so a corner points upwards: three give a triangle on its base,
        // four a diamond. Depth is half the thickness, as the plate is centred on x = 0.
        static MeshBuilder Plate(MeshBuilder mesh, int corners, float radius, float lift, float depth) => mesh.Prism(
            Solids.Ring(new(-depth, Middle + lift, 0), Vector3.Right, Vector3.Up, radius, corners), Vector3.Right * 2 * depth);
        // Half thicknesses of 0.05, 0.07 and 0.09 make each layer stand 0.02 proud of the last on
        // both sides. A triangle's edges lie at half its radius, so 0.58 leaves a border of 0.135
        // and keeps the dot, whose lowest point is 2.03, above the face's edge at 2.01.
        return new Prop(atlas)
            .Part(Shade.Steel, m => m.Post(Vector3.Up * Middle, 0.07f))
            .Part(rim, m => Plate(m, corners, 0.85f, 0, 0.05f))
            .Part(face, m => Plate(m, corners, corners == 3 ? 0.58f : 0.74f, 0, 0.07f))
            .Part(Shade.Black, m => Plate(m, 4, 0.08f, -0.19f, 0.09f).Box(new(0, Middle + 0.13f, 0), new(0.18f, 0.36f, 0.11f)));
    }

    /// <summary>A marker post of coloured bands, each given with the height at which it ends.</summary>
    public Prop MarkerPost(float width, params (Shade Shade, float Top)[] bands)
    {
        var post = new Prop(atlas);
        var foot = 0f;
        // Bands must come from the ground up, as each starts where the last ended. The lambda
        // reads foot before it moves on, because Part runs it at once.
        foreach (var (shade, top) in bands)
        {
            post.Part(shade, m => m.Post(Vector3.Up * top, width, foot));
            foot = top;
        }

        return post;
    }

    /// <summary>
    /// Both orange pieces are one part, so their shading runs on across the white band. The band's
    /// radii and heights must match the gap between them.
    /// </summary>
    public Prop Cone() => new Prop(atlas)
        .Part(Shade.Black, m => m.Box(new(0, 0.03f, 0), new(0.6f, 0.06f, 0.6f)))
        .Part(Shade.Orange, m => m
            .Lathe([new(0.25f, 0.06f), new(0.17f, 0.38f)], 6)
            .Lathe([new(0.12f, 0.58f), new(0.05f, 0.85f), new(0, 0.85f)], 6))
        .Part(Shade.White, m => m.Lathe([new(0.17f, 0.38f), new(0.12f, 0.58f)], 6));

    /// <summary>A hollow plastic barrier, lying along z.</summary>
    public Prop WaterBarrier(Shade plastic) => new Prop(atlas).Part(
        plastic,
        m => m.Prism([new(-0.32f, 0, -1), new(-0.12f, 0.85f, -1), new(0.12f, 0.85f, -1), new(0.32f, 0, -1)], Vector3.Forward * 2),
        cover);

    /// <summary>
    /// Shaded like the cone: one painted part with a gap from 0.38 to 0.68, which the white ring
    /// fills.
    /// </summary>
    public Prop Drum(Shade paint) => new Prop(atlas)
        .Part(paint, m => m
            .Lathe([new(0, 0), new(0.38f, 0), new(0.38f, 0.38f)], 7)
            .Lathe([new(0.38f, 0.68f), new(0.38f, 1.05f), new(0, 1.05f)], 7))
        .Part(Shade.White, m => m.Lathe([new(0.38f, 0.38f), new(0.38f, 0.68f)], 7));

    /// <summary>
    /// The red strap is slightly larger than the bale, 0.015 at the sides and 0.02 on top, so that
    /// it shows.
    /// </summary>
    public Prop HayBale() => new Prop(atlas)
        .Rough(Shade.Of("b98a2e", "f0cf6a"), m => m.Box(new(0, 0.35f, 0), new(0.8f, 0.7f, 1.6f)))
        .Part(Shade.Red, m => m.Box(new(0, 0.36f, 0), new(0.83f, 0.72f, 0.3f)));
}
