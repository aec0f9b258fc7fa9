/*
 * Fills a RegionKit with the canyon's models, each under a category, which picks its folder, and a
 * name, which the kit prefixes with the region. RoadsideBaker calls Fill and then saves the kit,
 * so everything, including pictures drawn into an atlas, must be added before Fill returns. Plants
 * and rock spires are coloured from the Foliage atlas, everything else from Opaque. Rocks,
 * barriers, furniture and buildings get a null cover, so their upward faces keep the part's own
 * shade.
 */
using static Skidvale.Game.Scenery.SceneryCategory;

namespace Skidvale.Tools.Baking;

/// <summary>The red canyon: cacti and rock spires, sandstone, sun-bleached wood and rust.</summary>
public static class CanyonRoadside
{
    /// <summary>
    /// Shared by the spires and the loose rocks, which use different atlases, so that the two
    /// match.
    /// </summary>
    private static readonly Shade Sandstone = Shade.Of("8f3a22", "d9743f");
    private static readonly Shade PaleBand = Shade.Of("c9814f", "f2bd84");
    private static readonly Shade Turquoise = Shade.Of("0f9aa0", "2ed3cf");
    private static readonly Shade Driftwood = Shade.Of("5e4433", "ab8b6a");

    public static void Fill(RegionKit kit)
    {
        Plant(kit);
        Furnish(kit);
    }

    private static void Plant(RegionKit kit)
    {
        var trees = new Trees(kit.Foliage);
        // Also colours the young cactus and the barrel cacti, so a change here recolours three
        // models.
        var cactus = Shade.Of("2f6b3c", "6fae55");
        kit.AddTree("cactus_tall", trees.Cactus(1, cactus, 4.2f, 3));
        kit.AddTree("cactus_twin", trees.Cactus(2, Shade.Of("3c7238", "8ab654"), 3.3f, 2));
        // With forest off, the tree goes only into the prefab folder; the spires below do the
        // reverse and go only into the model folder.
        kit.AddTree("cactus_young", trees.Cactus(3, cactus, 2.4f, 1), forest: false);
        kit.AddTree("juniper", trees.Broadleaf(4, Shade.Of("4d6630", "a3ad52"), Driftwood, 3, 1.4f));
        kit.AddTree("deadwood", trees.Bare(5, Driftwood, 3.2f), forest: false);
        kit.AddTree("spire_tall", trees.Spire(6, Sandstone, PaleBand, 10, 2.3f), roadside: false);
        kit.AddTree("spire_squat", trees.Spire(7, Sandstone, PaleBand, 5, 2.8f), roadside: false);

        var plants = new Undergrowth(kit.Foliage);
        kit.Add(Bush, "buisson_sage", plants.Bush(1, Shade.Of("66753f", "b5bd7c"), 0.7f));
        kit.Add(Bush, "buisson_agave", plants.Rosette(2, Shade.Of("2f6f5c", "86c2a0"), 11, 1.25f, 0.14f));
        kit.Add(Bush, "buisson_straw", plants.Rosette(3, Shade.Of("a87a35", "f2d68a"), 12, 0.95f, 0.06f));
        kit.Add(Flower, "fleur_barrel", plants.BarrelCacti(1, cactus, Shade.Of("e8337a", "ff8ab8")));
        kit.Add(
            Flower,
            "fleur_marigold",
            plants.Flowers(2, Shade.Of("66753f", "97a455"), Shade.Of("ffb81a", "ffe14d"), spikes: false));
        kit.Add(Flower, "fleur_straw", plants.Rosette(3, Shade.Of("a87a35", "f2d68a"), 8, 0.6f, 0.05f));
    }

    private static void Furnish(RegionKit kit)
    {
        var rocks = new Rocks(kit.Opaque, Sandstone, null);
        kit.Add(Rock, "rock_round", rocks.Boulder(4, new(1.3f, 1.2f, 1.1f), 2));
        kit.Add(Rock, "rock_small", rocks.Boulder(5, new(0.9f, 0.6f, 0.7f), 1));
        kit.Add(Rock, "rock_ledge", rocks.Ledges(6, PaleBand, 2.2f, 2));
        // Ledges narrows each slab by 0.19 of the radius, so these four are 2.6, 2.11, 1.61 and
        // 1.12 wide at the foot, sandstone and pale band by turns. Beyond six slabs the width
        // would turn negative.
        kit.Add(Rock, "rock_stack", rocks.Ledges(7, PaleBand, 2.6f, 4));

        var barriers = new Barriers(kit.Opaque, null);
        kit.Add(GuardRail, "rail", barriers.GuardRail(Shade.Of("9c958c", "f2ece0")));
        kit.Add(ConcreteBarrier, "concrete", barriers.Concrete(Shade.Yellow, Shade.Black));
        // Masonry draws its picture into the atlas and returns where it lies, so it must be given
        // the same atlas as the barriers.
        kit.Add(Wall, "wall", barriers.Wall(Panels.Masonry(kit.Opaque, Shade.Of("b0643a", "ebb47e")), PaleBand));
        kit.Add(Fence, "fence", barriers.Fence(Driftwood, 3));
        kit.Add(Netting, "bunting", barriers.Bunting(Turquoise, Shade.White, Shade.Yellow));

        var furniture = new Furniture(kit.Opaque, null);
        kit.Add(Lamp, "lampadaire", furniture.TelegraphPole(Driftwood));
        kit.Add(Milestone, "borne_km", furniture.Milestone(Shade.Yellow));
        // The model's name comes from the sponsor's brand, so a brand can appear only once in a
        // region.
        kit.AddBillboard(furniture, Driftwood, Sponsor.Skidvale);
        kit.AddBillboard(furniture, Driftwood, new("DUZZOIL", "12a5a8", "ffffff", "ffd21f"));
        kit.AddBillboard(furniture, Driftwood, new("MESAVOLT", "fff3d6", "c2281e", "c2281e"));
        kit.Add(Board, "flags", furniture.Flags(Shade.Yellow, Turquoise, Shade.Yellow));
        kit.Add(Milestone, "sign", furniture.WarningSign(4, Shade.Black, Shade.Yellow));
        // Each number is the height where a band ends, so they must rise: white from 0 to 0.65,
        // black to 0.8, yellow to 1.1.
        kit.AddLoose(Post, "borne", furniture.MarkerPost(0.15f, (Shade.White, 0.65f), (Shade.Black, 0.8f), (Shade.Yellow, 1.1f)));
        kit.AddLoose(LooseBarrier, "drum_red", furniture.Drum(Shade.Red));
        kit.AddLoose(LooseBarrier, "drum_blue", furniture.Drum(Shade.Blue));
        kit.AddLoose(LooseBarrier, "cone", furniture.Cone());

        var buildings = new Buildings(kit.Opaque, null);
        // Buildings go under Board with the flags and the adverts; the category here decides only
        // the folder.
        kit.Add(Board, "water_tower", buildings.WaterTower(Driftwood, Turquoise));
        kit.Add(Board, "grandstand", buildings.Grandstand(Turquoise));
    }
}
