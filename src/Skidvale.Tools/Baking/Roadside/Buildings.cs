/*
 * Builds a cabin, a water tower and a grandstand, each method starting a new Prop and chaining
 * parts onto it. Prop.Part runs its lambda at once and shades the result over that part's own
 * height, so splitting a shape into two parts restarts the shading. Bases and tower legs reach
 * down to Foundation while y = 0 stays ground level. Only the cabin's roof and chimney use the
 * cover given to the constructor.
 */
using static Skidvale.Tools.Baking.PropShapes;

namespace Skidvale.Tools.Baking;

/// <summary>The larger things that stand among the boards, with the road on their +z side.</summary>
public sealed class Buildings(Atlas atlas, Shade? cover)
{
    /// <summary>Deep enough for the ground to fall away across a whole building.</summary>
    private const float Foundation = -2.5f;

    private static readonly Shade Stone = Shade.Of("6d6f73", "a9a9a4");
    private static readonly Shade Skin = Shade.Of("b9805a", "f3c9a2");
    private static readonly Shade[] Shirts = [Shade.Red, Shade.Blue, Shade.Yellow, Shade.White, Shade.Orange, Shade.Black];

    /// <summary>A timber house with its gable to the road and a window in every wall.</summary>
    public Prop Cabin(Shade walls, Shade roof, Shade glass)
    {
        // Wide and Deep are half sizes, so the walls span 5.2 by 6. The heights count from the
        // ground.
        const float Wide = 2.6f, Deep = 3, Sill = 0.7f, Eaves = 3.3f, Ridge = 5.2f, Overhang = 0.7f;
        Vector2[] gable = [new(-Wide, Sill), new(-Wide, Eaves), new(0, Ridge), new(Wide, Eaves), new(Wide, Sill)];
        // The stone base ends at the sill, where the walls begin, and sticks out 0.1 all round.
        // The chimney starts at the eaves, hidden inside the house, because Post makes no bottom
        // face.
        var cabin = new Prop(atlas)
            .Part(Stone, m => m.Box(new(0, (Foundation + Sill) / 2, 0), new(2 * Wide + 0.2f, Sill - Foundation, 2 * Deep + 0.2f)))
            .Part(Stone, m => m.Post(new(1.2f, Ridge + 0.6f, -1), 0.7f, Eaves), cover)
            .Part(walls, m => m.Prism([.. gable.Select(corner => new Vector3(corner, -Deep))], Vector3.Forward * 2 * Deep));

        var top = new Vector3(0, Ridge, -Deep - Overhang);
        // Carries the slope on past the wall: the factor 1 + 0.7 / 2.6 puts the edge at x = 3.3, y
        // = 2.79. The slope's normal has a Y of about 0.81, above Prop's limit of 0.6, so the
        // cover lies on it; a much steeper roof would stay bare.
        var edge = top + new Vector3(Wide, Eaves - Ridge, 0) * (1 + Overhang / Wide);
        var thickness = Vector3.Up * 0.3f;
        cabin.Part(
            roof,
            m => m.Prism([top, top + thickness, edge + thickness, edge], Vector3.Forward * 2 * (Deep + Overhang)).Mirror(),
            cover);

        // The frame lies 0.04 off the wall and the pane 0.08, so neither shares a plane with what
        // is behind it. The place is given as on the +z wall, and yaw then turns it to its own
        // wall.
        void Opening(Shade shade, float yaw, float depth, Rect place)
        {
            MeshBuilder Pane(MeshBuilder mesh, Rect area, float z) => mesh
                .Face(new(area.Max.X, area.Y, z), new(area.Max, z), new(area.X, area.Max.Y, z), new(area.Min, z))
                .Turn(Vector3.Up, yaw);
            var frame = new Vector2(0.12f);
            cabin.Part(Shade.White, m => Pane(m, Rect.Between(place.Min - frame, place.Max + frame), depth + 0.04f));
            cabin.Part(shade, m => Pane(m, place, depth + 0.08f));
        }

        // Starting 0.12 above the sill, the frame's own width, rests the frame's lower edge on the
        // stone.
        Opening(Shade.Bark, 0, Deep, new Rect(0.6f, Sill + 0.12f, 1, 1.9f));
        Opening(glass, 0, Deep, new Rect(-1.7f, 1.6f, 1.2f, 1));
        Opening(glass, 0, Deep, new Rect(-0.4f, 3.4f, 0.8f, 0.7f));
        // The side walls stand Wide from the middle, not Deep.
        foreach (var (yaw, x) in new (float, float)[] { (90, -2), (90, 0.8f), (270, -2), (270, 0.8f) })
            Opening(glass, yaw, Wide, new Rect(x, 1.5f, 1.2f, 1));
        return cabin;
    }

    /// <summary>A tank on four splayed legs.</summary>
    public Prop WaterTower(Shade wood, Shade tank)
    {
        const float Deck = 5.5f;
        return new Prop(atlas)
            .Part(wood, m =>
            {
                for (var leg = 0; leg < 4; leg++)
                {
                    // The extra eighth of a turn sets the legs under the deck's corners. The last
                    // leg's next is 1.125 turns, which is the first leg again, so the braces close
                    // the ring.
                    var (outwards, next) = (Heading(leg / 4f + 0.125f), Heading(leg / 4f + 0.375f));
                    m.Stem((outwards * 2.7f).WithY(Foundation), (outwards * 1.5f).WithY(Deck), 0.17f, 0.14f);
                    // The brace ends follow the slant of the legs: at height 0.8 a leg is 2.7 -
                    // 1.2 * 3.3 / 8 = 2.2 from the axis, and at 4.8 about 1.6. If the legs change,
                    // these must too.
                    m.Stem((outwards * 2.2f).WithY(0.8f), (next * 1.6f).WithY(Deck - 0.7f), 0.08f, 0.08f, 3);
                }

                return m.Box(Vector3.Up * Deck, new(3.6f, 0.2f, 3.6f));
            })
            .Part(tank, m => m.Lathe([new(1.7f, Deck), new(1.7f, Deck + 2.8f)], 8, crease: 0))
            .Part(Shade.DarkSteel, m => m.Lathe([new(0, Deck + 2.8f), new(2, Deck + 2.8f), new(0, Deck + 3.9f)], 8, crease: 0));
    }

    /// <summary>Three steps of spectators under a striped awning.</summary>
    public Prop Grandstand(Shade awning)
    {
        const int Steps = 3, Seats = 8, Stripes = 6;
        const float Half = 3.6f, StepDepth = 1.1f, StepHeight = 0.6f, Front = 1.7f, Roof = 5;
        // The fixed seed repeats the same crowd at each bake; another number of seats also reseeds
        // it.
        var stand = new Prop(atlas, Seats);
        for (var step = 0; step < Steps; step++)
        {
            var (floor, z) = (1.1f + step * StepHeight, Front - (step + 0.5f) * StepDepth);
            stand.Part(
                Shade.Steel, m => m.Box(new(0, (floor + Foundation) / 2, z), new(2 * Half, floor - Foundation, StepDepth)));
            for (var seat = 0; seat < Seats; seat++)
            {
                // A seat is 0.9 wide, and keeping to 0.3 to 0.7 of it leaves neighbours at least
                // 0.54 apart.
                var spot = new Vector3(
                    (seat + stand.Dice.Range(0.3f, 0.7f)) / Seats * 2 * Half - Half, floor + stand.Dice.Range(0.8f, 1.15f), z);
                stand.Part(stand.Dice.Pick(Shirts), m => m.Stem(spot.WithY(floor), spot, 0.24f, 0.33f, 3));
                stand.Part(Skin, m => m.Stack(stand.Dice, 4, 0, new(0.12f, -0.04f), new(0.22f, 0.26f), new(0, 0.42f)).Move(spot));
            }
        }

        var back = Front - Steps * StepDepth;
        stand.Part(Shade.White, m => m.Post(new(Half, Roof - 0.6f, Front), 0.12f).Post(new(Half, Roof, back), 0.12f).Mirror());
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // The 2f keeps the division out of whole numbers. The first stripe runs from x = -3.8
            // to -2.53, the last ends at 3.8.
            var (from, to) = ((2f * stripe / Stripes - 1) * (Half + 0.2f), (2f * (stripe + 1) / Stripes - 1) * (Half + 0.2f));
            var (low, hem, z) = (Roof - 0.6f, Roof - 1, Front + 0.3f);
            stand.Part(stripe % 2 == 0 ? awning : Shade.White, m => m
                .Sheet(new(from, Roof, back), new(to, Roof, back), new(to, low, z), new(from, low, z))
                .Sheet(new(from, low, z), new(to, low, z), new(to, hem, z), new(from, hem, z)));
        }

        return stand;
    }
}
