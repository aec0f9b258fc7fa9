namespace Skidvale.Tools.Baking;

/// <summary>Wings, spoilers, scoops and vents.</summary>
public static class Aerodynamics
{
    /// <summary>A wing's section from its trailing edge, as shares of its chord: (forward, up).</summary>
    private static readonly Vector2[] Foil = [new(0, 0.02f), new(0, -0.02f), new(0.6f, -0.1f), new(1, -0.02f), new(0.7f, 0.045f)];

    /// <summary>A racing wing on struts, with end plates. Its trailing edge is at (z, y); the plates drop below it.</summary>
    public static Outfitter Wing(
        this Outfitter car, float z, float y, float halfSpan, float chord, float strut, float drop = 0.1f)
    {
        car.AddPainted(Blade(new(0, y, z), new(halfSpan, y, z + 0.04f), chord, 12), CarAtlas.WingPatch, seenFromAfar: true);
        Vector3 Plate(float forward, float up) => new(halfSpan, y + up, z + 0.02f + forward * chord);
        Vector3[] outline =
            [Plate(-0.05f, 0.05f), Plate(0.7f, 0.035f), Plate(1.12f, -0.05f), Plate(1, -drop - 0.04f), Plate(0.1f, -drop)];
        var plate = new MeshBuilder().Prism(outline, Vector3.Right * 0.014f);
        car.AddPainted(plate, CarAtlas.BodyPatch, seenFromAfar: true);

        var footZ = z + chord * 0.5f + 0.14f;
        var foot = new Vector3(strut, car.Body.HeightAt(strut, footZ) - 0.04f, footZ);
        var head = new Vector3(strut, y - chord * 0.1f, z + chord * 0.3f);
        var post = new MeshBuilder().Prism(
            [foot, head, head + new Vector3(0, -0.02f, chord * 0.4f), foot + Vector3.Forward * 0.16f], Vector3.Right * 0.018f);
        car.AddPainted(post, CarAtlas.BlackPatch, seenFromAfar: true);
        return car;
    }

    /// <summary>A wing that grows out of the rear quarters on two broad legs.</summary>
    public static Outfitter Hoop(this Outfitter car, float z, float y, float halfSpan, float chord)
    {
        car.AddPainted(Blade(new(0, y, z), new(halfSpan, y, z + 0.03f), chord, 9), CarAtlas.WingPatch, seenFromAfar: true);
        var head = new Vector3(halfSpan - 0.02f, y + 0.02f, z + 0.01f);
        var foot = new Vector3(head.X, car.Body.HeightAt(head.X, z + 0.2f) - 0.07f, z + 0.16f);
        var leg = new MeshBuilder().Prism(
            [foot, head, head + new Vector3(0, -0.035f, chord), foot + Vector3.Forward * (chord + 0.16f)],
            Vector3.Right * 0.045f);
        car.AddPainted(leg, CarAtlas.BodyPatch, seenFromAfar: true);
        return car;
    }

    /// <summary>A lip that kicks up from the edge of the boot.</summary>
    public static Outfitter Ducktail(this Outfitter car, float halfSpan, float chord, float degrees)
    {
        Vector3 Edge(float x, float z) =>
            new(x, car.Body.HeightAt(x, z + chord) + chord * float.SinPi(degrees / 180) - 0.012f, z);
        var tail = car.Design.Tail + car.Design.TailLean;
        car.AddPainted(Blade(Edge(0, tail + 0.01f), Edge(halfSpan, tail + 0.09f), chord, degrees), CarAtlas.WingPatch, true);
        return car;
    }

    /// <summary>A peak over the rear window.</summary>
    public static Outfitter RoofSpoiler(this Outfitter car, float halfSpan, float reach, float degrees)
    {
        const float overlap = 0.24f;
        var z = car.Design.Cabin.RoofBack.Z;
        var y = car.Cabin.HeightAt(z + overlap) + (reach + overlap) * float.SinPi(degrees / 180);
        var blade = Blade(new(0, y, z - reach), new(halfSpan, y - 0.05f, z - reach + 0.08f), reach + overlap, degrees);
        car.AddPainted(blade, CarAtlas.WingPatch, seenFromAfar: true);
        return car;
    }

    /// <summary>An air box on the middle of the bonnet or roof, open towards the front at z.</summary>
    public static Outfitter Scoop(this Outfitter car, float z, float halfWidth, float height, float length)
    {
        float Surface(float at) => MathF.Max(
            car.Body.HeightAt(0, at), at < car.Design.Cabin.Front && at > car.Design.Cabin.Back ? car.Cabin.HeightAt(at) : 0);
        Vector3[] Section(float at, float width, float rise) =>
        [
            new(0, Surface(at) - 0.03f, at), new(0, Surface(at) + rise, at), new(width * 0.78f, Surface(at) + rise * 0.92f, at),
            new(width * 1.1f, Surface(at) - 0.03f, at),
        ];
        Vector3[][] sections =
        [
            Section(z - length, halfWidth * 0.8f, -0.004f), Section(z - length * 0.45f, halfWidth, height * 0.7f),
            Section(z, halfWidth, height),
        ];
        car.AddPainted(new MeshBuilder().Loft(sections, crease: 40), CarAtlas.WingPatch);
        car.Trim.Add(Finish.Shadow.Mesh().Face([.. Section(z + 0.003f, halfWidth * 0.9f, height * 0.8f).Reverse()]));
        return car;
    }

    /// <summary>A fin down the middle of the engine cover.</summary>
    public static Outfitter Fin(this Outfitter car, float front, float back, float y)
    {
        Vector3[] outline =
        [
            new(0, car.Cabin.HeightAt(front) - 0.01f, front), new(0, y, back),
            new(0, car.Body.HeightAt(0, back) - 0.02f, back + 0.1f),
        ];
        car.AddPainted(new MeshBuilder().Prism(outline, Vector3.Right * 0.01f), CarAtlas.WingPatch, seenFromAfar: true);
        return car;
    }

    /// <summary>Slots across the top of the body, one behind the other from z.</summary>
    public static Outfitter Louvres(this Outfitter car, float z, float inner, float outer, int count, float pitch = 0.075f)
    {
        foreach (var at in Enumerable.Range(0, count).Select(i => z - i * pitch))
        {
            var depth = pitch * 0.58f;
            Vector2[] slot = [new(at, inner), new(at - 0.03f, outer), new(at - 0.03f - depth, outer), new(at - depth, inner)];
            car.Lay(Stencil.Top, slot, Finish.Shadow);
        }

        return car;
    }

    /// <summary>A hollow in the side, by its corners as (z, y).</summary>
    public static Outfitter SideIntake(this Outfitter car, params Vector2[] corners)
    {
        var height = corners.Max(corner => corner.Y) - corners.Min(corner => corner.Y);
        car.Sink(Stencil.Side, Outlines.Rounded(0.025f, corners), slats: (int)(height / 0.11f));
        return car;
    }

    public static Outfitter MudFlaps(this Outfitter car)
    {
        var design = car.Design;
        foreach (var axle in (float[])[design.Axle, -design.Axle])
        {
            var centre = new Vector3(design.HalfWidth - 0.08f, design.Floor + 0.04f, axle - design.ArchRadius - 0.01f);
            car.Trim.Add(new Finish("c41a1a", 0.2f).Mesh().Box(centre, new(0.28f, 0.24f, 0.012f)));
        }

        return car;
    }

    /// <summary>Half a wing, between the points of its trailing edge at the middle and at the tip.</summary>
    private static MeshBuilder Blade(Vector3 middle, Vector3 tip, float chord, float degrees)
    {
        var tilt = Quaternion.FromEuler(degrees, 0, 0);
        var thickness = MathF.Min(chord, 0.3f);
        Vector3[] Section(float share) =>
        [
            .. Foil.Select(point => Vector3.Lerp(middle, tip, share * share).WithX(tip.X * share)
                + tilt * new Vector3(0, point.Y * thickness, point.X * chord)),
        ];
        return new MeshBuilder().Loft([Section(0), Section(0.6f), Section(1)], crease: 60);
    }
}
