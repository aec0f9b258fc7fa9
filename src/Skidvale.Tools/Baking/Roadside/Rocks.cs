namespace Skidvale.Tools.Baking;

/// <summary>Boulders and outcrops, half sunk so that they sit on any slope.</summary>
public sealed class Rocks(Atlas atlas, Shade stone, Shade? cover)
{
    /// <summary>A large stone with smaller ones at its foot.</summary>
    public Prop Boulder(int seed, Vector3 radii, int chips)
    {
        var rock = new Prop(atlas, seed);
        return rock.Rough(
            stone,
            m => Enumerable.Range(0, chips).Aggregate(
                m.Lump(rock.Dice, Vector3.Up * radii.Y * 0.3f, radii, roughness: 0.2f),
                (mesh, chip) => mesh.Lump(
                    rock.Dice, PropShapes.Heading(chip * 0.4f) * radii, radii * rock.Dice.Range(0.3f, 0.5f))),
            cover);
    }

    /// <summary>Slabs lying one on another, the way sandstone weathers.</summary>
    public Prop Ledges(int seed, Shade band, float radius, int slabs)
    {
        var rock = new Prop(atlas, seed);
        var foot = -1.2f;
        for (var slab = 0; slab < slabs; slab++)
        {
            var width = radius * (1 - 0.19f * slab);
            var top = MathF.Max(foot, 0) + radius * rock.Dice.Range(0.28f, 0.5f);
            rock.Rough(slab % 2 == 0 ? stone : band, m => m
                .Stack(rock.Dice, 6, 0.18f, new(width, foot), new(width * 0.9f, top), new(0, top + 0.1f))
                .Scale(new(1, 1, 0.75f)));
            foot = top - 0.05f;
        }

        return rock;
    }
}
