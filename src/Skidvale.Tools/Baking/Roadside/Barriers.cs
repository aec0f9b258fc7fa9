/*
 * Builds roadside barriers as props of one length, centred on z = 0, to be set end to end. Each
 * method adds coloured parts to a new Prop, mostly by sweeping an outline along z, and EndPosts
 * gives fences, nets and bunting their posts. Whatever reaches an end must match what the next
 * piece has there, so heights, spacings and colours are chosen to carry on across the joint. The
 * optional cover is passed on to posts and fence rails, and replaces the wall's coping.
 */
using static Skidvale.Tools.Baking.PropShapes;

namespace Skidvale.Tools.Baking;

/// <summary>
/// The pieces of a row. Each runs along z with the road on its -x side, and its two ends have the same outline, so that
/// they can be welded.
/// </summary>
public sealed class Barriers(Atlas atlas, Shade? cover)
{
    private const float Half = 2;

    /// <summary>
    /// The first point is repeated to close the outline and give the beam a back. Concrete leaves
    /// its outline open, as its underside is at Root.
    /// </summary>
    private static readonly Vector2[] BeamOutline =
        [new(0, 0.36f), new(-0.09f, 0.46f), new(0, 0.59f), new(-0.09f, 0.72f), new(0.02f, 0.84f), new(0, 0.36f)];

    /// <summary>
    /// Posts at z = 1 and -1 stand 2 apart, and so do those on either side of a joint. The orange
    /// face lies at x = -0.1, just in front of the beam's ridges at -0.09.
    /// </summary>
    public Prop GuardRail(Shade beam) => new Prop(atlas)
        .Part(beam, m => m.Sweep(-Half, Half, BeamOutline))
        .Part(Shade.DarkSteel, m => m.Post(new(0.1f, 0.82f, 1), 0.14f).Post(new(0.1f, 0.82f, -1), 0.14f), cover)
        .Part(
            Shade.Orange,
            m => m.Face(new(-0.1f, 0.52f, 0.1f), new(-0.1f, 0.66f, 0.1f), new(-0.1f, 0.66f, -0.1f), new(-0.1f, 0.52f, -0.1f)));

    /// <summary>A flared concrete block, painted in two colours.</summary>
    public Prop Concrete(Shade first, Shade second)
    {
        Vector2[] outline =
            [new(-0.42f, Root), new(-0.36f, 0.16f), new(-0.16f, 0.42f), new(-0.12f, 0.95f), new(0.2f, 0.95f), new(0.34f, Root)];

        // The outline is hollow at its third point, and a fan from there stays inside it.
        Vector3[] End(float z, params int[] corners) => [.. corners.Select(corner => new Vector3(outline[corner], z))];
        // The two ends list their corners in opposite orders so that both face outwards. Nothing
        // closes the halves at z = 0, where they meet.
        return new Prop(atlas)
            .Part(first, m => m.Sweep(-Half, 0, outline).Face(End(-Half, 2, 3, 4, 5, 0, 1)))
            .Part(second, m => m.Sweep(0, Half, outline).Face(End(Half, 2, 1, 0, 5, 4, 3)));
    }

    /// <summary>Masonry under a coping.</summary>
    public Prop Wall(Rect masonry, Shade coping)
    {
        const float Side = 0.26f, Top = 0.8f, Height = Top - Root;
        // The end is 0.52 wide against a side of 4, so it shows 0.13 of the picture and its stones
        // keep their size.
        var end = masonry with { Width = masonry.Width * Side / Half };
        Vector3[] cap =
            [new(-0.33f, Top, -Half), new(-0.24f, Top + 0.16f, -Half), new(0.24f, Top + 0.16f, -Half), new(0.33f, Top, -Half)];
        return new Prop(atlas)
            .Picture(masonry, new(-Side, Root, Half), new(-Side, Root, -Half), Height)
            .Picture(masonry, new(Side, Root, -Half), new(Side, Root, Half), Height)
            .Picture(end, new(-Side, Root, -Half), new(Side, Root, -Half), Height)
            .Picture(end, new(Side, Root, Half), new(-Side, Root, Half), Height)
            .Part(cover ?? coping, m => m.Prism(cap, Vector3.Forward * Half * 2));
    }

    /// <summary>A bank of ploughed snow.</summary>
    public Prop SnowBank() => new Prop(atlas).Part(Shade.Snow, m =>
    {
        Vector3[] Section(float z, float height, float lean) =>
            [new(-0.75f, Root, z), new(-0.3f + lean, height * 0.8f, z), new(0.3f + lean, height, z), new(1.7f, Root, z)];
        // The first and last sections are equal so that pieces join; only the inner two vary in
        // height and lean.
        Vector3[][] sections =
            [Section(-Half, 0.75f, 0), Section(-0.7f, 0.95f, 0.12f), Section(0.8f, 0.68f, -0.06f), Section(Half, 0.75f, 0)];
        return m.Loft(sections, crease: 70);
    });

    public Prop Fence(Shade wood, int rails)
    {
        const float Top = 1.15f;
        var fence = new Prop(atlas).Part(wood, m => EndPosts(m, Top + 0.12f, 0.18f), cover);
        for (var rail = 0; rail < rails; rail++)
        {
            // Two rails have their tops at 1.15 and about 0.66, three at 1.15, 0.82 and 0.5.
            var top = Top - rail * Top * 0.85f / rails;
            fence.Part(
                wood,
                m => m.Sweep(-Half, Half, new(-0.08f, top - 0.17f), new(-0.08f, top), new(0, top), new(-0.08f, top - 0.17f)),
                cover);
        }

        return fence;
    }

    /// <summary>A coarse safety net on a pole.</summary>
    public Prop Net(Shade cord, Shade pole, float height)
    {
        const int Columns = 6;
        const float Cord = 0.035f, Foot = 0.15f;
        // Goes up and back down the same line, so that the band is seen from both sides.
        static MeshBuilder Band(MeshBuilder mesh, float from, float to) =>
            mesh.Sweep(-Half, Half, new(0, from), new(0, to), new(0, from));
        return new Prop(atlas)
            .Part(pole, m => EndPosts(m, height + 0.3f, 0.1f))
            .Part(cord, m =>
            {
                for (var column = 0; column < Columns; column++)
                {
                    // Cords are 2/3 apart, from -1.67 to 1.67. That leaves half a gap at each end,
                    // so the mesh stays even across a joint.
                    var z = (column + 0.5f) / Columns * 2 * Half - Half;
                    m.Sheet(new(0, Foot, z - Cord), new(0, height, z - Cord), new(0, height, z + Cord), new(0, Foot, z + Cord));
                }

                Band(m, Foot, Foot + 0.1f);
                Band(m, height * 0.36f, height * 0.36f + 2 * Cord);
                Band(m, height * 0.64f, height * 0.64f + 2 * Cord);
                return Band(m, height - 0.16f, height);
            });
    }

    /// <summary>A string of pennants on a pole.</summary>
    public Prop Bunting(params Shade[] colours)
    {
        const float Height = 2.7f;
        // The string hangs at 2.7 at both ends, where the cosine is 0, and sags to 2.3 in the
        // middle.
        static Vector3 OnString(float z) => new(0, Height - 0.4f * float.CosPi(z / Half / 2), z);
        var piece = new Prop(atlas).Part(Shade.White, m => EndPosts(m, Height + 0.1f, 0.09f));
        for (var i = 0; i < 6; i++)
        {
            var (from, to) = (OnString(Half * (i / 3f - 1)), OnString(Half * ((i + 1) / 3f - 1)));
            // Needs at least one colour. A number that divides 6 keeps the sequence going across
            // joints.
            piece.Part(colours[i % colours.Length], m => m.Sheet(from, to, (from + to) / 2 + Vector3.Down * 0.6f));
        }

        return piece;
    }

    /// <summary>Half a post at either end: two pieces make a whole one, and a row never ends in mid-air.</summary>
    private static MeshBuilder EndPosts(MeshBuilder mesh, float height, float width)
    {
        // Halved in depth, then moved so that its outer face is flush with the end: at width 0.18
        // it fills z from 1.91 to 2.
        var post = new MeshBuilder().Post(new(width / 2, height, 0), width).Scale(new(1, 1, 0.5f));
        var offset = Vector3.Forward * (Half - width / 4);
        // Move works in place, so the first post must be a copy; otherwise the second move would
        // start from the shifted one.
        return mesh.Add(post.Copy().Move(offset)).Add(post.Move(-offset));
    }
}
