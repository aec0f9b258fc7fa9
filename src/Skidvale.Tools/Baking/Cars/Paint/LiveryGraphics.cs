/*
 * Draws the graphic of one livery onto the sheets it is given, with shapes placed from the car's
 * own measurements. Draw chooses a method by pattern, and most of those build on three helpers:
 * Stripes and Taper for the top, Ribbon for the flank. Later shapes cover earlier ones, so the
 * order of calls within a pattern is part of its look. Whatever stays bare shows the main colour
 * once Livery.Paint projects the sheets, so Draw has to run before that.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Draws a livery's pattern to fit a car.</summary>
public sealed class LiveryGraphics(Outfitter car, Livery livery, Elevations drawings)
{
    /// <summary>
    /// Half the length of the top sheet, so stripes from -Far to Far run its whole length.
    /// </summary>
    private const float Far = 2.5f;

    private readonly CarDesign design = car.Design;

    public void Draw()
    {
        // Chequers is also the fallback, so a new pattern without an arm here is drawn as
        // chequers.
        Action draw = livery.Pattern switch
        {
            LiveryPattern.TwinStripes => TwinStripes,
            LiveryPattern.Slashes => Slashes,
            LiveryPattern.Swoosh => Swoosh,
            LiveryPattern.Spear => Spear,
            LiveryPattern.Bands => Bands,
            LiveryPattern.Arrow => Arrow,
            LiveryPattern.Shards => Shards,
            _ => Chequers,
        };
        draw();
    }

    private void TwinStripes()
    {
        // The third colour goes down first and 0.015 wider on both edges, so it is left showing as
        // a border round the second.
        Stripes(livery.Third, 0.025f, 0.255f);
        Stripes(livery.Second, 0.04f, 0.24f);
        Ribbon(livery.Second, _ => 0, _ => 0.22f);
        Ribbon(livery.Third, _ => 0.25f, _ => 0.28f);
    }

    private void Slashes()
    {
        // The top edge is shifted 1.1 towards the tail, which makes the slash lean back. The flank
        // sheet goes right through the car, so the slash carries on over the roof.
        void Slash(Color color, float from, float to) =>
            drawings.Flank.Polygon(color, new(from, 0), new(to, 0), new(to - 1.1f, 1.6f), new(from - 1.1f, 1.6f));
        Stripes(livery.Second, 0.3f, 0.36f);
        Slash(livery.Third, -0.85f, -0.55f);
        Slash(livery.Second, -0.55f, -0.2f);
        Slash(livery.Third, -0.13f, -0.03f);
        Slash(livery.Second, 0.04f, 0.09f);
    }

    private void Swoosh()
    {
        // The limits are reversed, so the curve falls towards the nose: 0.9 up to along 0.1, then
        // down to 0.1 from 0.85 on.
        static float Rise(float along) => 0.1f + 0.8f * Scalar.SmoothStep(0.85f, 0.1f, along);
        Ribbon(livery.Third, _ => 0, along => Rise(along) + 0.08f);
        Ribbon(livery.Second, _ => -0.2f, Rise);
        // Main is painted back over the lower part, which turns the filled shape into a sweeping
        // band. At the tail it covers up to about 0.54, with the second colour from there to 0.9
        // and the third to 0.98.
        Ribbon(livery.Main, _ => -0.2f, along => Rise(along + 0.3f) - 0.22f);
        Taper(livery.Third, 0.16f, 0.34f);
        Taper(livery.Second, 0.12f, 0.3f);
    }

    private void Spear()
    {
        drawings.Flank.Box(livery.Second, new(design.Nose - 0.13f, 0, 1, 1.6f));
        Stripes(livery.Second, 0, 0.16f);
        Stripes(livery.Third, 0.19f, 0.22f);
        // The band has no thickness at either end and is deepest, 0.16, where along squared is a
        // half, at about 0.71. Squaring moves the bulge towards the nose.
        Ribbon(livery.Second, along => 0.8f - 0.16f * float.SinPi(along * along), _ => 0.8f);
        Ribbon(livery.Third, _ => 0, _ => 0.06f);
    }

    private void Bands()
    {
        var blend = livery.Second.LerpTo(livery.Third, 0.5f);
        foreach (var (i, color) in new[] { livery.Second, blend, livery.Third }.Index())
        {
            // Lifts the bands by up to 0.5 towards the tail. All three share the same kick, so
            // they stay edge to edge.
            static float Kick(float along) => 0.5f * Scalar.SmoothStep(0.42f, 0.12f, along);
            Ribbon(color, along => 0.24f + i * 0.1f + Kick(along), along => 0.34f + i * 0.1f + Kick(along));
            // Stripes are 0.072 wide at steps of 0.07; the overlap keeps the paint below from
            // showing between them.
            Stripes(color, i * 0.07f, i * 0.07f + 0.072f);
        }
    }

    private void Arrow()
    {
        // The top sheet's y is -z, so the tip points at the nose and the arms trail 1.5 behind it
        // at the sheet's edges.
        void Chevron(Color color, float tip, float depth) => drawings.Top.Polygon(
            color, new(0, -tip), new(1.1f, -tip + 1.5f), new(1.1f, -tip + 1.5f + depth), new(0, -tip + depth),
            new(-1.1f, -tip + 1.5f + depth), new(-1.1f, -tip + 1.5f));
        Chevron(livery.Second, design.Nose - 0.15f, 0.55f);
        Chevron(livery.Third, design.Nose - 0.78f, 0.1f);
        Ribbon(livery.Second, _ => -0.2f, along => 0.5f - along * 0.55f);
        Ribbon(livery.Third, along => 0.55f - along * 0.55f, along => 0.64f - along * 0.62f);
    }

    private void Shards()
    {
        // Seeded by the livery, so the same shards come back each time. The dice are read in a
        // fixed order, and adding or moving a roll changes the shards that follow.
        var dice = new Dice(livery.Seed);
        Ribbon(livery.Second, _ => -0.2f, along => 0.45f - along * 0.5f);
        for (var i = 0; i < 26; i++)
        {
            var root = new Vector2(dice.Range(-1.7f, -0.3f), dice.Range(0.25f, 0.7f));
            var tip = root + new Vector2(1, -0.22f) * dice.Range(0.5f, 1.3f);
            var color = dice.Pick([livery.Second, livery.Third, livery.Third, livery.Main]);
            drawings.Flank.Polygon(color, root, tip, root + new Vector2(0.12f, dice.Range(0.05f, 0.14f)));
        }

        Taper(livery.Second, 0.04f, 0.36f);
    }

    private void Chequers()
    {
        const float cell = 0.11f;
        for (var column = 0; column < 22; column++)
        {
            // Squares keep their full size up to column 10, then shrink round their centres
            // towards the nose, down to a twelfth in column 21.
            var half = new Vector2(cell / 2 * MathF.Min(1, (22 - column) / 12f));
            // Starting at 0 or 1 by turns and stepping by 2 leaves every other cell empty.
            for (var row = column % 2; row < 7; row += 2)
            {
                var centre = new Vector2(design.Tail + 0.2f + column * cell, design.Floor + row * cell);
                // Drawn on the side sheets rather than the flank, which keeps the squares off
                // surfaces that face mostly upwards.
                drawings.OnSides((side, sign) =>
                    side.Box(
                        livery.Second, Rect.Between(centre * new Vector2(sign, 1) - half, centre * new Vector2(sign, 1) + half)));
            }
        }

        Stripes(livery.Second, 0, 0.3f);
        Stripes(livery.Third, 0.3f, 0.35f);
    }

    /// <summary>A stripe over the top on each side of the middle.</summary>
    private void Stripes(Color color, float inner, float outer) => drawings.Top
        .Box(color, new(inner - 0.004f, -Far, outer - inner + 0.004f, 2 * Far))
        .Box(color, new(-outer, -Far, outer - inner + 0.004f, 2 * Far));

    /// <summary>A stripe over the top whose half width changes from the nose to the tail.</summary>
    private void Taper(Color color, float atNose, float atTail) =>
        drawings.Top.Polygon(color, new(-atNose, -Far), new(atNose, -Far), new(atTail, Far), new(-atTail, Far));

    /// <summary>A band along the side. Its edges are shares of the side's height, by the share of the way to the nose.</summary>
    private void Ribbon(Color color, Func<float, float> bottom, Func<float, float> top)
    {
        Vector2 At(float along, float share)
        {
            // Runs 0.1 past both ends of the car, so that no end of the band shows on the body.
            var z = float.Lerp(design.Tail - 0.1f, design.Nose + 0.1f, along);
            // Share 0 is the floor and 1 is 0.08 below the body's height. That height is read
            // nearer the middle of the car, at 1.2 for a z of 2, so the band doesn't dip as
            // sharply as the nose and tail do. Shares outside 0 to 1 carry on past these limits.
            return new(z, float.Lerp(design.Floor, car.Body.HeightAt(design.HalfWidth - 0.15f, z * 0.6f) - 0.08f, share));
        }

        var steps = Enumerable.Range(0, 61).Select(i => i / 60f).ToArray();
        // The lower edge runs forward and the upper edge comes back, so the outline closes without
        // crossing itself.
        drawings.Flank.Polygon(color, [.. steps.Select(t => At(t, bottom(t))), .. steps.Reverse().Select(t => At(t, top(t)))]);
    }
}
