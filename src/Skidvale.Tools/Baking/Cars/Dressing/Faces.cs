/*
 * Builds the front of a car from lamps, openings and a lip under the nose. Lamps are outlines laid
 * on the body in layers 0.003 apart, dark housing first, and LayHeadLamp also adds each lens to
 * HeadLights; SpotLamps builds its own meshes because they stand clear of the body. Grille and
 * Intakes go through Sink, which cuts the skin and puts a hollow behind the hole. Positions are
 * looked up in Uncut, so these calls don't disturb each other, except that a grille's frame is
 * laid on the skin that is left.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Headlamps, grilles and splitters. Heights are shares of the nose (<see cref="Outfitter.NoseY"/>).</summary>
public static class Faces
{
    /// <summary>A dark housing that sweeps round the corner, with three lenses under a running light.</summary>
    public static Outfitter SweptLamps(this Outfitter car, float x, float y, float length, float height, float slant)
    {
        // The stencil is centred on the lamp and looks outwards, forwards and up, so the outlines
        // below are measured from (0, 0) instead of from the car.
        var stencil = Stencil.Facing(car.Find(Stencil.Front, x, car.NoseY(y)).Position, new(0.42f, 0.4f, 0.85f));
        // Both inputs run from about -1 to 1 across the lamp. The slant shears it: at along = 1
        // the points rise by slant, at -1 they sink by as much.
        Vector2 At(float along, float up) => new(along * length / 2, up * height / 2 + along * slant);
        var housing = Outlines.Rounded(0.025f, At(-1.1f, -0.9f), At(0.75f, -1.1f), At(1.1f, 1.1f), At(-0.75f, 0.75f));
        car.Lay(stencil, housing, Finish.Piano);
        car.LayHeadLamp(stencil, [At(-0.76f, 0.32f), At(0.92f, 0.58f), At(0.97f, 0.86f), At(-0.7f, 0.56f)]);
        // The lenses are 0.4 wide and start 0.52 apart, which leaves 0.12 of housing between them.
        // Their tops are shifted by 0.14 to lean with the housing.
        foreach (var left in (float[])[-0.82f, -0.3f, 0.22f])
            car.LayHeadLamp(stencil, [At(left, -0.6f), At(left + 0.4f, -0.6f), At(left + 0.54f, 0.1f), At(left + 0.14f, 0.1f)]);
        return car;
    }

    /// <param name="tilt">How far the lamp looks up: 0 on an upright nose, 1 on a sloping wing.</param>
    public static Outfitter RoundLamps(this Outfitter car, float x, float y, float radius, float tilt)
    {
        var place = car.Find(Stencil.Front, x, car.NoseY(y));
        var stencil = Stencil.Facing(place.Position, new(0.3f, tilt, 1));
        Vector2[] Circle(float share) => Outlines.Oval(Vector2.Zero, radius * share, radius * share, 16);
        car.Lay(stencil, Circle(1.12f), Finish.Piano);
        car.LayHeadLamp(stencil, Circle(0.92f));
        // Layers 4 and 5 lie 0.012 and 0.015 off the body, clear of the lamp laid at layer 2.
        // Circles that share a layer would lie in the same plane.
        car.Lay(stencil, Circle(0.66f), Finish.Reflector, 4);
        car.Lay(stencil, Outlines.Oval(Vector2.Zero, radius * 0.36f, radius * 0.36f, 8), Finish.Lens, 5);
        return car;
    }

    /// <summary>Lamps that stand free, in a grille or on the bumper.</summary>
    public static Outfitter SpotLamps(this Outfitter car, float y, float radius, float forward, params float[] places)
    {
        foreach (var x in places)
        {
            // The lamp's face stands the given distance in front of the nose, at whatever depth
            // the body has at this x.
            var face = car.Find(Stencil.Front, x, car.NoseY(y)).Position + Vector3.Forward * forward;
            var ring = Outlines.Oval(face.Xy, radius * 0.82f, radius * 0.82f, 10);
            Vector3[] Lens(float lift) => [.. ring.Select(point => new Vector3(point, face.Z + lift))];
            car.Trim.Add(Finish.Chrome.Mesh().Rod(face + Vector3.Back * 0.1f, face, radius * 0.8f, radius, 10));
            car.Trim.Add(Finish.Lens.Mesh().Face(Lens(0.003f)));
            // The light lies 0.003 in front of the lens, so the two don't coincide.
            car.HeadLights.Face(Lens(0.006f));
            // These lamps don't pass through Lay, which would record the mark, so their outline is
            // projected onto the body here. Without it they would be missing from the texture and
            // the distant model.
            car.Marks.Add((Stencil.Front.Split(car.Uncut, ring).Inside, Finish.Lens.Color));
        }

        return car;
    }

    /// <summary>Long covered lamps on top of the front wings: a lens in a reflector, edged by a running light.</summary>
    public static Outfitter WingLamps(this Outfitter car, float x, float fromNose, float length, float width, float splay)
    {
        var start = car.Design.Nose - fromNose;
        // Turns lamp shares into (z, x) for the view from above: along runs back from the front
        // end, and across goes from -1 on the inner edge to 1 on the outer. With a length of 0.26
        // and a splay of 0.02, the rear end lies 0.26 further back and 0.02 further out.
        Vector2 At(float along, float across) => new(start - along * length, x + along * splay + across * width / 2);
        car.Lay(Stencil.Top, Outlines.Rounded(0.04f, At(0, -1.2f), At(0.12f, 1), At(1, 0.8f), At(0.8f, -0.5f)), Finish.Piano);
        car.LayHeadLamp(Stencil.Top, [At(0.06f, -0.92f), At(0.16f, 0.8f), At(0.23f, 0.8f), At(0.13f, -0.86f)]);
        car.LayHeadLamp(Stencil.Top, [At(0.22f, 0.56f), At(0.22f, 0.8f), At(0.92f, 0.66f), At(0.88f, 0.52f)]);
        car.Lay(Stencil.Top, [At(0.21f, -0.8f), At(0.28f, 0.38f), At(0.83f, 0.36f), At(0.75f, -0.34f)], Finish.Reflector, 2);
        // Layer 3 lifts this lens above the reflector, which already takes layer 2.
        car.LayHeadLamp(Stencil.Top, [At(0.29f, -0.56f), At(0.33f, 0.2f), At(0.52f, 0.2f), At(0.48f, -0.4f)], 3);
        return car;
    }

    /// <summary>An opening in the middle of the nose, given by its half widths, with slats across it.</summary>
    public static Outfitter Grille(
        this Outfitter car, (float Y, float HalfWidth) bottom, (float Y, float HalfWidth) top, int slats, Finish? frame = null)
    {
        var (low, high) = (car.NoseY(bottom.Y), car.NoseY(top.Y));
        // Growing moves each edge outwards and widens the rounding by the same amount, so the
        // frame keeps an even border. The outline spans both sides of the middle, although the
        // body is only a half.
        Vector2[] Outline(float grown) => Outlines.Rounded(
            0.05f + grown,
            new(-bottom.HalfWidth - grown, low - grown), new(bottom.HalfWidth + grown, low - grown),
            new(top.HalfWidth + grown, high + grown), new(-top.HalfWidth - grown, high + grown));
        car.Sink(Stencil.Front, Outline(0), slats, frame);
        // Must follow Sink: with the hole already cut from Skin, only the 0.016 rim around it is
        // left to carry the frame. On Uncut the frame would cover the whole opening.
        if (frame is not null)
            car.Lay(Stencil.Front, Outline(0.016f), frame, 1, car.Skin);

        return car;
    }

    /// <summary>An air intake in each corner of the bumper.</summary>
    public static Outfitter Intakes(this Outfitter car, float inner, float outer, float bottom, float top, float slant = 0.06f)
    {
        var (low, high) = (car.NoseY(bottom), car.NoseY(top));
        // The slant pushes the lower inner corner outwards: with inner 0.42 and slant 0.06 the
        // intake starts at 0.48 at the bottom and 0.42 at the top.
        car.Sink(Stencil.Front, Outlines.Rounded(
            0.025f, new(inner + slant, low), new(outer, low), new(outer, high), new(inner, high - 0.02f)), slats: 1);
        return car;
    }

    public static Outfitter Splitter(this Outfitter car, float reach)
    {
        // Takes the lower edge of the body only in front of the front wheel arch, so the blade
        // ends before the wheel.
        var edge = car.Body.Wall.Rows[0].Where(corner => corner.Position.Z > car.Design.Axle + car.Design.ArchRadius).ToArray();
        // Moves the edge along the level part of its normals, so the blade keeps the same reach
        // round the corner of the nose.
        Corner[] Row(float outwards, float up, Vector3? normal = null) =>
        [
            .. edge.Select(corner => corner with
            {
                Position = corner.Position + corner.Normal.WithY(0).Normalized * outwards + Vector3.Up * up,
                Normal = normal ?? corner.Normal,
            }),
        ];
        // The first grid is the upright front edge, 0.024 high; the second is the top, which runs
        // back to 0.02 inside the body to leave no gap. Their shared line has different normals in
        // each grid, which keeps the edge sharp.
        var blade = new MeshBuilder()
            .Grid([Row(reach, -0.03f), Row(reach, -0.006f)])
            .Grid([Row(reach, -0.006f, Vector3.Up), Row(-0.02f, 0.012f, Vector3.Up)]);
        car.Trim.Add(Finish.Plastic.On(blade));
        return car;
    }
}
