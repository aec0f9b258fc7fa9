/*
 * Searches for a cheap closed road made of the recipe's bends. Run sketches 3000 random rings,
 * keeps the one the judge finds cheapest, then takes it through 40 rounds of Improve, which
 * accepts or drops the changes that Vary proposes. Circuit.Round turns bends into a circuit or
 * gives null, and a null is skipped. Bends are moved, reshaped, swapped or transplanted, but the
 * recipe's set of kinds stays the same. The dice are shared with the caller, so adding or
 * reordering draws changes the level that a seed gives.
 */
namespace Skidvale.Tools.Levels;

/// <summary>Finds a circuit by annealing: it nudges bends at random and grows ever less willing to accept a worse road.</summary>
public sealed class CircuitSearch(LevelRecipe recipe, HeightField field, Dice dice)
{
    private const int Sketches = 3000;
    private const int Rounds = 40;
    private const int AttemptsPerRound = 2200;
    private const float FirstTolerance = 30;
    private const float LastTolerance = 0.15f;
    private const float FirstSteepnessCost = 110;
    private const float LastSteepnessCost = 700;

    /// <summary>
    /// Holds SteepnessCost, which Run changes between rounds; costs are comparable only while it
    /// stays the same.
    /// </summary>
    private readonly CircuitJudge judge = new(recipe, field);

    /// <summary>The circuit, and which of its straights holds the start.</summary>
    public (Circuit Circuit, int StartStraight) Run()
    {
        judge.SteepnessCost = LastSteepnessCost;
        var circuit = Enumerable.Range(1, Sketches).Select(_ => Sketch()).OrderBy(judge.Cost).First();
        for (var round = 0; round < Rounds; round++)
        {
            var progress = round / (Rounds - 1f);

            // Early on the road must be able to cross hills, to find the valleys beyond them.
            judge.SteepnessCost = Scalar.Lerp(FirstSteepnessCost, LastSteepnessCost, progress * progress);
            // The tolerance shrinks by a constant factor per round: 30 at first, about 2.1 halfway
            // and 0.15 in the last round.
            circuit = Improve(circuit, FirstTolerance * MathF.Pow(LastTolerance / FirstTolerance, progress));
        }

        return (circuit, judge.StartOf(circuit).Straight);
    }

    private Circuit Improve(Circuit circuit, float tolerance)
    {
        // Costed afresh because the steepness weight has changed since the last round.
        var cost = judge.Cost(circuit);
        for (var attempt = 0; attempt < AttemptsPerRound; attempt++)
        {
            // The logarithm is zero or negative, so a variant may be worse by a random amount:
            // with a draw of 0.5, by up to 20.8 at tolerance 30 but only 0.1 at 0.15. The lower
            // bound of 1e-6 keeps the logarithm finite.
            if (Circuit.Round(Vary(circuit)) is { } variant && judge.Cost(variant) is var variantCost
                && variantCost < cost - tolerance * MathF.Log(dice.Range(1e-6f, 1)))
            {
                (circuit, cost) = (variant, variantCost);
            }
        }

        return circuit;
    }

    /// <summary>A ragged ring with one bend rounding each of its corners.</summary>
    private Circuit Sketch()
    {
        while (true)
        {
            var kinds = recipe.BendKinds().OrderBy(_ => dice.Value).ToArray();
            var (way, phase) = (dice.Value < 0.5f ? 1 : -1, dice.Range(0, MathF.Tau));
            var middle = new Vector2(field.Low + field.Width / 2) + dice.InsideCircle() * 200;
            var radii = new Vector2(dice.Range(300f, 600f), dice.Range(300f, 600f));
            var corners = kinds.Select((_, i) =>
                middle + Circuit.Along(phase + way * MathF.Tau * i / kinds.Length) * radii * dice.Range(0.85f, 1.1f)).ToArray();
            var bends = kinds.Select((kind, i) =>
            {
                var into = Vector2.Normalize(corners[i] - corners[(i + corners.Length - 1) % corners.Length]);
                var onward = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
                var radius = kind.SmallestRadius * (Vector2.Dot(Circuit.LeftOf(into), onward) > 0 ? 1 : -1);
                // Puts the centre where the circle touches both sides of the corner, radius /
                // cos(half the turn) away from it. A right angle gives 1.41 radii. The sign of the
                // radius picks the inner side.
                var toCentre = Circuit.LeftOf(into + onward) * radius / (1 + Vector2.Dot(into, onward));
                return new Bend(kind, corners[i] + toCentre, radius);
            });
            if (Circuit.Round([.. bends]) is { } circuit)
                return circuit;
        }
    }

    private Bend[] Vary(Circuit circuit)
    {
        // A copy, so that the circuit is unharmed if the variant is rejected.
        Bend[] bends = [.. circuit.Bends];
        var index = dice.Range(0, bends.Length);
        switch (dice.Value)
        {
            case < 0.5f:
                Shift(bends, index, 1);
                break;
            case < 0.75f:
                Shift(bends, index, dice.Range(2, bends.Length));
                break;
            case < 0.85f:
                bends[index] = Reshaped(circuit, index, bends[index].Kind);
                break;
            case < 0.92f:
                // Both new bends are built before either is stored, so each gets the other's old
                // kind, while the turning direction stays with the place.
                var other = dice.Range(0, bends.Length);
                (bends[index], bends[other]) =
                    (Reshaped(circuit, index, bends[other].Kind), Reshaped(circuit, other, bends[index].Kind));
                break;
            default:
                return Transplant(circuit, index);
        }

        return bends;
    }

    private void Shift(Bend[] bends, int first, int count)
    {
        // Steps run from 1 to 120 m, with half of them under 11 m, so fine adjustments are as
        // common as big moves. The run of bends shares one step and wraps past the last bend.
        var step = Circuit.Along(dice.Range(0, MathF.Tau)) * MathF.Pow(120, dice.Value);
        for (var i = first; i < first + count; i++)
            bends[i % bends.Length] = bends[i % bends.Length] with { Centre = bends[i % bends.Length].Centre + step };
    }

    /// <summary>A bend of another radius through the same apex.</summary>
    private Bend Reshaped(Circuit circuit, int index, BendKind kind)
    {
        var (bend, heading) = (circuit.Bends[index], circuit.HeadingIn(index, 0.5f));
        var radius = MathF.Sign(bend.Radius) * dice.Range(kind.SmallestRadius, kind.LargestRadius);
        return new Bend(kind, bend.PointAt(heading) + Circuit.LeftOf(Circuit.Along(heading)) * radius, radius);
    }

    /// <summary>Takes a bend out and pushes it into a straight, from either side.</summary>
    private Bend[] Transplant(Circuit circuit, int index)
    {
        var straight = dice.Range(0, circuit.Bends.Length);
        var radius = circuit.Bends[index].Radius * (dice.Value < 0.5f ? 1 : -1);
        // A centre one radius from the straight would only touch it. With radius 60 and a push of
        // 20 it lies 40 m to the left, so the bend reaches 20 m across the line.
        var centre = circuit.OnStraight(straight, circuit.Straights[straight] * dice.Value)
            + Circuit.LeftOf(Circuit.Along(circuit.Headings[straight])) * (radius - MathF.Sign(radius) * dice.Range(5f, 110f));
        List<Bend> bends = [.. circuit.Bends];
        bends.Insert(straight + 1, new Bend(bends[index].Kind, centre, radius));
        // The insertion moves later bends up by one: with index 5 and straight 2 the old bend is
        // now at 6, but with index 2 it is still at 2.
        bends.RemoveAt(index > straight ? index + 1 : index);
        return [.. bends];
    }
}
