/*
 * Makes the paint schemes of a car and turns one into a texture. Of yields the standard livery and
 * its variations; Paint then has LiveryGraphics draw the pattern, letters over it, projects the
 * drawings onto the body through the SurfaceMap and lays the panel details on top. The drawings
 * last for a single Paint call. The seed alone settles the number, the sponsors and the shape of
 * the number plate, so a livery comes out the same each time.
 */
namespace Skidvale.Tools.Baking;

/// <summary>One paint scheme. The seed picks its race number and sponsors.</summary>
public sealed record Livery(LiveryPattern Pattern, Color Main, Color Second, Color Third, int Seed)
{
    /// <summary>
    /// Also the stride between the seeds of neighbouring cars, which keeps them from overlapping:
    /// car 2 has seeds 10 to 14.
    /// </summary>
    public const int PerCar = 5;

    /// <summary>
    /// Letter steps through these by 5 per seed. With 13 names that reaches them all before one
    /// repeats; a count divisible by 5 would bring the same few back.
    /// </summary>
    private static readonly string[] Sponsors =
    [
        "VOLTRIX", "KESTRAL OIL", "GRIPWELL", "NORDHAVN", "FIZZWICK", "TORQUELINE", "HALVORA", "BRISKO", "OCTANIX", "FERNGATE",
        "RADIO VALE", "MOTORIKA", "QUILLON",
    ];

    private static readonly (string Main, string Second, string Third)[] Palettes =
    [
        ("f3f3f0", "e0261c", "17181c"), ("17181c", "e6b84a", "f3f3f0"), ("5fd0c0", "ff3f6c", "14284b"),
        ("12306e", "f3f3f0", "ff3b30"), ("8fe01c", "17181c", "f3f3f0"), ("f3f3f0", "1463e6", "19c8e8"),
        ("d4141e", "f3f3f0", "ffcf1f"), ("3a3f48", "ff7a14", "f3f3f0"), ("ff4f9a", "f3f3f0", "2a1a5e"),
        ("0f5a3a", "ffd21f", "f3f3f0"), ("ffd21f", "17181c", "e0261c"), ("4a22a8", "19e0c8", "f3f3f0"),
        ("b8bec8", "17181c", "00c2a8"),
    ];

    private static readonly Color Light = Color.Hex("f6f6f4");
    private static readonly Color Dark = Color.Hex("141519");

    /// <summary>The standard livery, then others that differ from it and from each other in pattern and colours.</summary>
    public static IEnumerable<Livery> Of(CarDesign design, int carIndex, Color standard)
    {
        var (pattern, second, third) = design.Livery;
        yield return new Livery(pattern, standard, Color.Hex(second), Color.Hex(third), carIndex * PerCar);

        var patterns = Enum.GetValues<LiveryPattern>();
        // Drops palettes whose main colour is close to the standard one, so that no variation
        // passes for the standard livery.
        var unlike = Palettes.Where(palette => Vector4.Distance(Color.Hex(palette.Main).ToVector(), standard.ToVector()) > 0.35f)
            .ToArray();
        for (var i = 1; i < PerCar; i++)
        {
            // Four neighbouring entries are taken, which differ as long as at least four palettes
            // are left. Car 2 starts from entry 7, wrapped to the length.
            var palette = unlike[(carIndex * 3 + i) % unlike.Length];
            // Steps of 3 round the eight patterns give offsets 3, 6, 1 and 4, so none repeats and
            // none is the standard pattern. Adding or removing a pattern can break this.
            var other = patterns[((int)pattern + i * 3) % patterns.Length];
            yield return new Livery(
                other, Color.Hex(palette.Main), Color.Hex(palette.Second), Color.Hex(palette.Third), carIndex * PerCar + i);
        }
    }

    /// <param name="details">Premultiplied; see <see cref="PanelLines"/>.</param>
    public Texture Paint(Outfitter car, SurfaceMap map, Texture details)
    {
        using var drawings = new Elevations();
        new LiveryGraphics(car, this, drawings).Draw();
        Letter(car, drawings);
        // Comes after the graphics and the letters, because this is where the drawings are turned
        // into the textures that get sampled.
        var project = drawings.Project();
        // Pixels that lie on no panel can't be projected, so they take a flat colour: the second
        // for the wing, the main one elsewhere.
        return map.Paint((pixel, zone, place) => Elevations.Over(
            place is { } at ? project(Main, at) : zone == BodyZone.Wing ? Second : Main, details.Pixels[pixel]).WithAlpha(1));
    }

    private void Letter(Outfitter car, Elevations drawings)
    {
        var design = car.Design;
        // Gives 2 to 98, with no repeat within 97 seeds in a row. Seed 5 gives 185 % 97 + 2 = 90.
        var number = $"{Seed * 37 % 97 + 2}";
        var (lead, minor) = (Sponsors[Seed * 5 % Sponsors.Length], Sponsors[(Seed * 5 + 3) % Sponsors.Length]);
        var doorZ = (design.Cabin.Front - design.Cabin.Wrap + design.Cabin.RoofBack.Z) / 2 + 0.3f;
        var belt = car.Body.HeightAt(design.HalfWidth - 0.1f, doorZ) - design.Softness;
        // X holds a z along the car and Y a height, as on the side sheets. The plate is kept from
        // going further forward than 0.2.
        var door = new Vector2(MathF.Min(doorZ, 0.2f), float.Lerp(design.Floor, belt, 0.58f));
        // A third of the door's height, but no more than 0.18: a height of 0.45 gives about 0.149,
        // and 0.6 reaches the limit.
        var radius = MathF.Min(0.18f, (belt - design.Floor) * 0.33f);
        drawings.OnSides((side, sign) =>
        {
            NumberPlate(side, door with { X = door.X * sign }, radius, number);
            Banner(side, lead, new(-0.05f * sign, design.Floor + 0.065f), 0.062f, 0.8f);
            var quarter = car.Body.HeightAt(design.HalfWidth - 0.1f, -design.Axle - 0.45f) - design.Softness - 0.07f;
            // The second sponsor goes behind the rear wheel, and is left out where the tail's
            // shaping reaches too far forward to leave flat side there.
            if (design.Tail + design.TailShape.Depth < -design.Axle - 0.45f)
                Banner(side, minor, new((-design.Axle - 0.42f) * sign, quarter), 0.04f, 0.28f);
        });
        var bonnet = new Rect(-0.33f, -design.Nose + 0.31f, 0.66f, 0.15f);
        drawings.Top.Box(Dark, bonnet, 0.03f).Text(Light, lead, bonnet.Centre, 0.085f, 0.58f);

        // The number on the roof is read from the camera behind.
        drawings.Top.Canvas.RotateDegrees(180);
        // The half turn puts (x, y) at (-x, -y), so z goes in here without the minus sign that the
        // sheet otherwise needs. The turn stays on the canvas, so anything drawn on the top after
        // this would be turned too.
        NumberPlate(drawings.Top, new(0, design.Cabin.Crest.Z - 0.1f), 0.2f, number);
    }

    /// <summary>
    /// Even seeds get a disc and odd ones a box, so the shape alternates through a car's liveries.
    /// The dark shape is 0.012 larger all round and shows as a rim.
    /// </summary>
    private void NumberPlate(Painting sheet, Vector2 centre, float radius, string number)
    {
        if (Seed % 2 == 0)
        {
            sheet.Disc(Dark, centre, radius + 0.012f).Disc(Light, centre, radius);
        }
        else
        {
            var half = new Vector2(radius * 1.1f, radius * 0.88f);
            sheet.Box(Dark, Rect.Between(centre - half - new Vector2(0.012f), centre + half + new Vector2(0.012f)), 0.04f);
            sheet.Box(Light, Rect.Between(centre - half, centre + half), 0.03f);
        }

        sheet.Text(Dark, number, centre, radius * 1.05f, radius * 1.5f);
    }

    /// <summary>Lettering with an outline, so that it reads on any graphic.</summary>
    private static void Banner(Painting sheet, string text, Vector2 centre, float height, float width)
    {
        // The dark copies are shifted round a small oval, about 0.009 for a height of 0.062, and
        // together form the outline under the light text.
        foreach (var offset in Outlines.Oval(centre, height * 0.14f, height * 0.14f, 10))
            sheet.Text(Dark, text, offset, height, width);

        sheet.Text(Light, text, centre, height, width);
    }
}
