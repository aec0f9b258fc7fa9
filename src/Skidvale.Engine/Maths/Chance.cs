namespace Skidvale.Engine.Maths;

/// <summary>The generator that the whole game shares. Purely visual effects use their own <see cref="Dice"/>.</summary>
public static class Chance
{
    public static Dice Dice { get; private set; } = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    public static void Seed(int seed) => Dice = new Dice(seed);

    /// <summary>Seeds differently from run to run, except under a simulated clock.</summary>
    public static void SeedFromClock() => Seed(Time.Ticks);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);
}
