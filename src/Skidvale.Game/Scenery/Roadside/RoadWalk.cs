using static Skidvale.Game.Scenery.SpawnManager;

namespace Skidvale.Game.Scenery;

/// <summary>Cuts the road into blocks drawn at random and finds the spots for each block's items.</summary>
public sealed class RoadWalk(RoadEdges road, RoadItemList rules, ItemSpawner spawner)
{
    private const int MostRedraws = 100;

    private int currentRoadIndex;
    private int currentBlocIndex;

    public void Place(RoadBlocList blocList)
    {
        // A block of no length would never bring the walk to its end.
        var blocs = blocList.roadBlocInfos.FindAll(bloc => bloc.longueur > 0);
        if (blocs.Count == 0 || rules.roadItems.Count == 0 || road.count < 2)
            return;

        while (currentRoadIndex < road.count - 1)
        {
            var bloc = blocs[DrawNextBloc(blocs.Count)];
            foreach (var item in bloc.items)
                PlaceEntry(item, bloc.longueur);

            currentRoadIndex += bloc.longueur;
        }
    }

    private int DrawNextBloc(int count)
    {
        var drawn = Chance.Range(0, count);
        for (var redraws = 0; drawn == currentBlocIndex && redraws < MostRedraws; redraws++)
            drawn = Chance.Range(0, count);

        return currentBlocIndex = drawn;
    }

    private void PlaceEntry(ItemInfo item, int length)
    {
        var rule = rules.Find(item.nom);
        if (!rule.enabled || rule.FindAlignement() is not { } alignement)
            return;

        if (alignement is TypeAlignement.ESPACES_SANS_REDIMENSION or TypeAlignement.ESPACES_SANS_REDIMENSION_JOINT)
            PlaceRows(rule, alignement, item.side, length);
        else
        {
            foreach (var index in RoadIndexes(rule, length).Where(index => index < road.count))
            {
                if (item.side != "R")
                    spawner.Spawn(rule, alignement, new ItemSpot(index, Side.LEFT));

                if (item.side != "L")
                    spawner.Spawn(rule, alignement, new ItemSpot(index, Side.RIGHT));
            }
        }

        spawner.EndRun();
    }

    /// <summary>Lazy, so that each index is drawn just before its items are.</summary>
    private IEnumerable<int> RoadIndexes(RoadItem rule, int length)
    {
        var count = rule.quantiteMax > 0 ? Chance.Range(rule.quantiteMin, rule.quantiteMax) : length - 1;
        var evenly = rule.quantiteMax == RoadItem.EvenlySpaced;
        var step = evenly ? Math.Max(rule.espacement + 1, 1) : 1;
        for (var offset = 0; offset < count; offset += step)
            yield return evenly ? currentRoadIndex + offset : Chance.Range(currentRoadIndex, currentRoadIndex + length);
    }

    private void PlaceRows(RoadItem rule, TypeAlignement alignement, string sides, int length)
    {
        var rows = new ItemGroupSpawner(road);
        var endIndex = (currentRoadIndex + length - 1) % (road.count - 1);
        rows.GetRoadPoints(spawner.ItemLength(rule), currentRoadIndex, endIndex, rule.eloignementMin, sides);

        // The outer row of a bend is the longer one; the inner row ends when it runs out of points to aim at.
        var end = Math.Max(rows.listePointLeft.Count, rows.listePointRight.Count) - 2;
        for (var i = 1; i < Math.Min(end, rows.listePointLeft.Count); i++)
            spawner.Spawn(rule, alignement, new ItemSpot(i, Side.LEFT, rows.listePointLeft));

        for (var i = 1; i < Math.Min(end, rows.listePointRight.Count - 1); i++)
            spawner.Spawn(rule, alignement, new ItemSpot(i, Side.RIGHT, rows.listePointRight));
    }
}
