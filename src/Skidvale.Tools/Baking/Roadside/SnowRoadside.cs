/*
 * Fills a RegionKit with the snow region's models, which RoadsideBaker saves once Fill returns.
 * Plants take their colours from the Foliage atlas, the rest from Opaque. Passing Shade.Snow as
 * the cover to rocks, barriers, furniture and buildings lets their shapes lay it on upward faces,
 * though not every shape uses it. Names such as rail and fence also occur in the canyon, and the
 * kit's region prefix keeps them apart.
 */
using static Skidvale.Game.Scenery.SceneryCategory;

namespace Skidvale.Tools.Baking;

/// <summary>The snowy forest: laden firs, ploughed banks, and orange nets and poles that stand out against the white.</summary>
public static class SnowRoadside
{
    public static void Fill(RegionKit kit)
    {
        Plant(kit);
        Furnish(kit);
    }

    private static void Plant(RegionKit kit)
    {
        var trees = new Trees(kit.Foliage);
        // Shared by two firs, the juniper bush and the sapling, which change colour together.
        var needles = Shade.Of("123d38", "2f7058");
        kit.AddTree("fir_tall", trees.Fir(1, needles, 8.4f, 1.9f, snowy: true));
        kit.AddTree("fir_broad", trees.Fir(2, Shade.Of("174636", "3a7a52"), 6.6f, 2.1f, snowy: true));
        kit.AddTree("fir_young", trees.Fir(3, needles, 5, 1.5f, snowy: true));
        // The one fir here without the snowy flag.
        kit.AddTree("fir_dark", trees.Fir(4, Shade.Of("123d3c", "4a8578"), 7.4f, 1.7f));
        kit.AddTree("birch", trees.Bare(5, Shade.Of("4a3b35", "9a8378"), 5.2f), forest: false);

        var plants = new Undergrowth(kit.Foliage);
        kit.Add(Bush, "buisson_juniper", plants.Bush(1, needles, 0.9f, Shade.Snow));
        kit.Add(Bush, "buisson_drift", plants.Bush(2, Shade.Snow, 0.8f));
        // Takes only the tree's simple Prop and files it as a bush, so it has no far version and
        // stays out of the tree folders.
        kit.Add(Bush, "buisson_sapling", trees.Fir(6, needles, 2, 0.75f, snowy: true).Simple);
        kit.Add(Flower, "fleur_reed", plants.Rosette(1, Shade.Of("7d6240", "d6bb88"), 8, 0.75f, 0.04f));
        kit.Add(Flower, "fleur_dogwood", plants.Rosette(2, Shade.Of("6b2428", "d1483c"), 7, 0.9f, 0.035f));
    }

    private static void Furnish(RegionKit kit)
    {
        var rocks = new Rocks(kit.Opaque, Shade.Of("414a5c", "8591a3"), Shade.Snow);
        kit.Add(Rock, "rock_round", rocks.Boulder(8, new(1.3f, 1.2f, 1.1f), 1));
        // Boulder sets the centre at 0.3 of the height radius, here 0.57, so before roughness the
        // stone reaches from -1.33 to 2.47. Its two smaller stones sit at 0 and 0.4 of a turn.
        kit.Add(Rock, "rock_tall", rocks.Boulder(9, new(1.4f, 1.9f, 1.2f), 2));

        var barriers = new Barriers(kit.Opaque, Shade.Snow);
        // Used for the fence, the billboard frames and the cabin roof.
        var timber = Shade.Of("4d3020", "8a5c38");
        kit.Add(GuardRail, "rail", barriers.GuardRail(Shade.Of("56626f", "a9b6c4")));
        kit.Add(ConcreteBarrier, "concrete", barriers.Concrete(Shade.Blue, Shade.White));
        kit.Add(Wall, "bank", barriers.SnowBank());
        kit.Add(Fence, "fence", barriers.Fence(timber, 2));
        kit.Add(Netting, "net", barriers.Net(Shade.Orange, Shade.Blue, 1.7f));

        var furniture = new Furniture(kit.Opaque, Shade.Snow);
        kit.Add(Lamp, "lampadaire", furniture.Lantern());
        kit.Add(Milestone, "borne_km", furniture.Milestone(Shade.Blue));
        kit.AddBillboard(furniture, timber, Sponsor.Skidvale);
        kit.AddBillboard(furniture, timber, new("NORRSPIK", "1c5fd0", "ffffff", "8fe0ff"));
        kit.AddBillboard(furniture, timber, new("GLODKAFF", "d42a24", "fff3d6", "ffc21f"));
        kit.Add(Board, "flags", furniture.Flags(Shade.Blue, Shade.Orange, Shade.Blue));
        // Three corners choose the triangle, with the smaller face radius that goes with it.
        kit.Add(Milestone, "sign", furniture.WarningSign(3, Shade.Red, Shade.Yellow));
        // Orange up to 0.9, black to 1.2, then orange to 1.9, which makes it taller than the
        // canyon's post of 1.1.
        kit.AddLoose(Post, "borne", furniture.MarkerPost(0.1f, (Shade.Orange, 0.9f), (Shade.Black, 1.2f), (Shade.Orange, 1.9f)));
        kit.AddLoose(LooseBarrier, "barrier_red", furniture.WaterBarrier(Shade.Red));
        kit.AddLoose(LooseBarrier, "cone", furniture.Cone());

        var buildings = new Buildings(kit.Opaque, Shade.Snow);
        // The arguments are walls, roof and glass. Snow covers the roof's upper slopes, so the
        // timber shows only on its edges and underside.
        kit.Add(Board, "cabin", buildings.Cabin(Shade.Of("8a1f1a", "cf4132"), timber, Shade.Of("ffb238", "fff0b0")));
        // The grandstand does not use the cover, so its awning keeps its stripes here too.
        kit.Add(Board, "grandstand", buildings.Grandstand(Shade.Blue));
    }
}
