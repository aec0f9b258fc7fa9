/*
 * Fills a region's kit with the props of one landscape. Plant makes trees, bushes and flowers on
 * the kit's Foliage, and Furnish makes rocks, barriers, furniture and buildings on its Opaque
 * atlas. Each builder is bound to its atlas when constructed, and its finished props are then
 * registered under a category and a name.
 */
using static Skidvale.Game.Scenery.SceneryCategory;

namespace Skidvale.Tools.Baking;

/// <summary>The green valley: firs and beeches, meadow flowers, grey stone and a well-kept road.</summary>
public static class AlpineRoadside
{
    public static void Fill(RegionKit kit)
    {
        Plant(kit);
        Furnish(kit);
    }

    private static void Plant(RegionKit kit)
    {
        var trees = new Trees(kit.Foliage);
        // Shared by the beech tree and the hazel bush, so a change here recolours both.
        var beech = Shade.Of("27602c", "86b53c");
        kit.AddTree("fir_tall", trees.Fir(1, Shade.Of("17502f", "3c8c46"), 8, 1.9f));
        kit.AddTree("fir_broad", trees.Fir(2, Shade.Of("1c5a2c", "549c3e"), 6.6f, 2.1f));
        kit.AddTree("fir_blue", trees.Fir(3, Shade.Of("14493a", "35805a"), 7.2f, 1.75f));
        // Switched off for the roadside, as the birch below is for the forest; the other trees
        // leave both settings at their defaults.
        kit.AddTree("fir_young", trees.Fir(4, Shade.Of("27592e", "79a83c"), 5.2f, 1.6f), roadside: false);
        kit.AddTree("beech", trees.Broadleaf(5, beech, Shade.Bark, 5.6f, 2.2f));
        kit.AddTree("birch", trees.Broadleaf(6, Shade.Of("8a7d22", "f0c93f"), Shade.White, 5.8f, 1.5f), forest: false);

        var plants = new Undergrowth(kit.Foliage);
        var stalks = Shade.Of("2f7428", "62a838");
        kit.Add(Bush, "buisson_hazel", plants.Bush(1, beech, 1));
        kit.Add(Bush, "buisson_juniper", plants.Bush(2, Shade.Of("1f5c2e", "4f9a44"), 0.85f));
        kit.Add(Bush, "buisson_fern", plants.Rosette(3, Shade.Of("2a6b2b", "7fc044"), 9, 1.1f, 0.15f));
        kit.Add(Flower, "fleur_lupin", plants.Flowers(1, stalks, Shade.Of("6a45d8", "c79bff"), spikes: true));
        kit.Add(Flower, "fleur_foxglove", plants.Flowers(2, stalks, Shade.Of("e0408c", "ffa3cf"), spikes: true));
        kit.Add(Flower, "fleur_buttercup", plants.Flowers(3, stalks, Shade.Of("ffc61a", "ffe95c"), spikes: false));
        kit.Add(Flower, "fleur_daisy", plants.Flowers(4, stalks, Shade.Of("ffffff", "ffe680"), spikes: false));
    }

    private static void Furnish(RegionKit kit)
    {
        var granite = Shade.Of("666b73", "b9bab6");
        var rocks = new Rocks(kit.Opaque, granite, null);
        kit.Add(Rock, "rock_round", rocks.Boulder(1, new(1.2f, 1, 1), 1));
        kit.Add(Rock, "rock_flat", rocks.Boulder(2, new(1.6f, 0.75f, 1.2f), 2));
        // Moss is given to the constructor and not to Boulder, so this one rock needs a Rocks of
        // its own.
        kit.Add(
            Rock,
            "rock_mossy",
            new Rocks(kit.Opaque, granite, Shade.Of("55852f", "7fae42")).Boulder(3, new(1.3f, 1.6f, 1.2f), 1));

        // Without a cover, posts and fence rails stay bare and the wall's coping shows the shade
        // passed to Wall.
        var barriers = new Barriers(kit.Opaque, null);
        kit.Add(GuardRail, "rail", barriers.GuardRail(Shade.Steel));
        kit.Add(ConcreteBarrier, "concrete", barriers.Concrete(Shade.Red, Shade.White));
        // The masonry must be painted on the same atlas that the barriers use, because Wall
        // receives only texture coordinates.
        kit.Add(
            Wall, "wall", barriers.Wall(Panels.Masonry(kit.Opaque, Shade.Of("85837c", "cfc9ba")), Shade.Of("a5a39b", "d8d4c8")));
        kit.Add(Fence, "fence", barriers.Fence(Shade.Of("7a4f2a", "c08f55"), 2));
        // Six pennants take three colours in turn, so the pattern runs on unbroken into the next
        // piece.
        kit.Add(Netting, "bunting", barriers.Bunting(Shade.Red, Shade.White, Shade.Yellow));

        var furniture = new Furniture(kit.Opaque, null);
        kit.Add(Lamp, "lampadaire", furniture.StreetLamp());
        kit.Add(Milestone, "borne_km", furniture.Milestone(Shade.Red));
        // The kit is handed the furniture builder here, not a finished prop, and no name or
        // category.
        kit.AddBillboard(furniture, Shade.Steel, Sponsor.Skidvale);
        kit.AddBillboard(furniture, Shade.Steel, new("TREDORA", "ffd21f", "1b1b1f", "1b1b1f"));
        kit.AddBillboard(furniture, Shade.Steel, new("ALPOFIZZ", "e02a2a", "ffffff", "ffffff"));
        // The category need not match the name: flags, chalet and grandstand are all Board, and
        // the sign below is a Milestone.
        kit.Add(Board, "flags", furniture.Flags(Shade.Red, Shade.White, Shade.Red));
        kit.Add(Milestone, "sign", furniture.WarningSign(3, Shade.Red, Shade.White));
        // This post, the two water barriers and the hay bale go in through AddLoose; all other
        // furniture here is fixed.
        kit.AddLoose(Post, "borne", furniture.MarkerPost(0.15f, (Shade.White, 0.7f), (Shade.Red, 0.92f), (Shade.White, 1.05f)));
        kit.AddLoose(LooseBarrier, "barrier_red", furniture.WaterBarrier(Shade.Red));
        kit.AddLoose(LooseBarrier, "barrier_white", furniture.WaterBarrier(Shade.White));
        kit.AddLoose(LooseBarrier, "hay_bale", furniture.HayBale());

        var buildings = new Buildings(kit.Opaque, null);
        kit.Add(
            Board,
            "chalet",
            buildings.Cabin(Shade.Of("8a5528", "c98f4f"), Shade.Of("8f2a20", "d4503a"), Shade.Of("2c4a6b", "8fc3ea")));
        kit.Add(Board, "grandstand", buildings.Grandstand(Shade.Red));
    }
}
